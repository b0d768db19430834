global using System.Collections;
global using System.Diagnostics.CodeAnalysis;
global using System.Numerics;
global using Quil.Engine.Assets;
global using Quil.Engine.Mathematics;
global using Quil.Engine.Scenes;
global using Quil.Engine.Timing;
