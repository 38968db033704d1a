global using Marbello.Engine.Assets;
global using Marbello.Engine.Rendering;
global using Marbello.Engine.UI;
global using Marbello.Engine;
global using Marbello.Game.Framework;
global using Marbello.Game.GameData;
global using Marbello.Game.Net;
global using Marbello.Protocol;
global using Steps = System.Collections.Generic.IEnumerable<Marbello.Engine.Wait>;
