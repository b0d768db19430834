global using System.Numerics;
global using Quil.Engine.Assets;
global using Quil.Engine.Audio;
global using Quil.Engine.Input;
global using Quil.Engine.Mathematics;
global using Quil.Engine.Rendering;
global using Quil.Engine.Timing;
