global using Marbello.Engine;
