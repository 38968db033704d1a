global using System.Globalization;
global using System.Text;
global using System.Text.Json;
global using System.Text.Json.Serialization;
global using Marbello.Protocol;
global using Endpoint = Marbello.Protocol.Endpoint;
