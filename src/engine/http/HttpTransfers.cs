using System.Net;
using System.Text;

namespace Marbello.Engine.Http;

/// <summary>A host's way onto the network.</summary>
public sealed class HttpTransfers : IDisposable
{
    /// <summary>What carries the calls. A test may wrap it to drop, delay or garble them.</summary>
    public HttpMessageHandler Handler { get; set; } = new SocketsHttpHandler
    {
        UseCookies = false,
        Proxy = new LoopbackBypass(),
        RequestHeaderEncodingSelector = static (_, _) => Encoding.UTF8,
    };

    /// <summary>Starts the call on another thread. It has no time limit: dispose of the transfer to give it up.</summary>
    public HttpTransfer Start(HttpCall call) => new(call, Handler, Host.Current.Jobs);

    public void Dispose() => Handler.Dispose();

    /// <summary>The machine's proxy, which could not reach a server on this machine.</summary>
    private sealed class LoopbackBypass : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
