global using Marbello.Engine;
global using Marbello.Engine.Rendering;
global using Marbello.Engine.UI;
