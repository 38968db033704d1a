global using Marbello.Engine;
global using Marbello.Engine.UI;
global using Marbello.Game;
global using Marbello.Game.Framework;
global using Marbello.Game.GameData;
global using Marbello.Game.Net;
global using Marbello.Protocol;
global using Marbello.Server;
