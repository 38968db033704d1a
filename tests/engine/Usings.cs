global using Marbello.Engine.Rendering;
global using Steps = System.Collections.Generic.IEnumerable<Marbello.Engine.Wait>;
