global using Marbello.Content.Modelling;
global using Marbello.Content.Nature;
global using Marbello.Content.Rails;
global using Marbello.Content.Structures;
global using Marbello.Engine.Assets;
global using Marbello.Engine.Rendering;
global using Marbello.Engine;
global using Marbello.Protocol;
