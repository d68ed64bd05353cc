global using System.Numerics;
global using Hexmarch.Engine.Core;
