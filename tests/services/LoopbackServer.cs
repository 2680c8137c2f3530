using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorla.Tests.Services;

/// <summary>A real HTTP server with one reply. With none, it takes requests and never answers.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();

    public LoopbackServer(string? reply, int status = 200)
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }

        listener.Prefixes.Add(Address);
        listener.Start();
        Task.Run(() => Serve(reply, status));
    }

    public string Address { get; }

    /// <summary>Each as method, path and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Abort();

    async Task Serve(string? reply, int status)
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
            Requests.Enqueue($"{context.Request.HttpMethod} {context.Request.RawUrl} {body}");
            if (reply is null)
                continue;

            context.Response.StatusCode = status;
            context.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: false);
        }
    }
}
