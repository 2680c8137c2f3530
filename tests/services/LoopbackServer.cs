using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorla.Tests.Services;

/// <summary>
/// A real HTTP server with one reply, which may send the client on to <paramref name="location"/>. With none, it takes
/// requests and never answers. It is reached by the name <paramref name="host"/>, so that one machine can play two hosts.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();

    public LoopbackServer(string? reply, int status = 200, string? location = null, string host = "127.0.0.1")
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{host}:{((IPEndPoint)probe.LocalEndpoint).Port}/";
        }

        listener.Prefixes.Add(Address);
        listener.Start();
        Task.Run(() => Serve(reply, status, location));
    }

    public string Address { get; }

    /// <summary>Each as method, path and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Abort();

    async Task Serve(string? reply, int status, string? location)
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
            Requests.Enqueue($"{context.Request.HttpMethod} {context.Request.RawUrl} {body}");
            if (reply is null)
                continue;

            context.Response.StatusCode = status;
            if (location is not null)
                context.Response.RedirectLocation = location;

            context.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: false);
        }
    }
}
