global using System.Numerics;
global using Quil.Engine.Assets;
global using Quil.Engine.Audio;
global using Quil.Engine.Input;
global using Quil.Engine.Scenes;
global using Quil.Engine.Tests;
