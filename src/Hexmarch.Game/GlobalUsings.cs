global using Sequence = System.Collections.Generic.IEnumerator<Hexmarch.Engine.Timing.Wait>;
