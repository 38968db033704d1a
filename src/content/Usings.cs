global using Marbello.Content.Modelling;
global using Marbello.Engine;
global using Marbello.Engine.Assets;
global using Marbello.Engine.Rendering;
global using Marbello.Protocol;
