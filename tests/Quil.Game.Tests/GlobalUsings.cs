global using Quil.Ecs;
global using Quil.Engine;
global using Quil.Engine.Assets;
global using Quil.Engine.Timing;
global using Quil.Foundation.Utilities;
global using Quil.Game.Model;
global using Quil.Game.Profile;
