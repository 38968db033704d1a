global using System.Net;
global using Marbello.Protocol;
