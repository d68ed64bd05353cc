global using System.Numerics;
global using Hexmarch.Engine.Core;
global using Sequence = System.Collections.Generic.IEnumerator<Hexmarch.Engine.Timing.Wait>;
