global using System.Collections;
global using System.Numerics;
global using Quil.Engine.Assets;
global using Quil.Engine.Mathematics;
global using Quil.Engine.Physics;
global using Quil.Engine.Scenes;
global using Quil.Engine.Timing;
