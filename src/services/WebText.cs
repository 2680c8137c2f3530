using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Vorla;

/// <summary>Small texts over HTTP. Everything, even the making of the client, happens off the main thread.</summary>
public static class WebText
{
    public const int MaxBytes = 256 * 1024;

    /// <summary>How many times a server may send a request on before it counts as failed.</summary>
    const int MaxRedirects = 3;

    public static bool IsWebAddress(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>
    /// Whether a server may send a request on from one address to the other: only on the host that the settings named,
    /// so that nothing is told to a host nobody chose, and never from https down to plain http.
    /// </summary>
    public static bool MayFollow(Uri from, Uri to) =>
        to.IsAbsoluteUri
        && to.Scheme is "http" or "https"
        && string.Equals(from.IdnHost, to.IdnHost, StringComparison.OrdinalIgnoreCase)
        && !(from.Scheme == "https" && to.Scheme == "http");

    public static Task<string> Get(Uri address, TimeSpan timeout) =>
        Task.Run(() => Exchange(HttpMethod.Get, address, null, timeout));

    public static Task<string> PostJson(Uri address, byte[] body, TimeSpan timeout) =>
        Task.Run(() => Exchange(HttpMethod.Post, address, body, timeout));

    /// <summary>
    /// Fails with an <see cref="IOException"/> that is safe to log: an address may hold a token. The timeout covers
    /// the redirects too.
    /// </summary>
    static async Task<string> Exchange(HttpMethod method, Uri address, byte[]? body, TimeSpan timeout)
    {
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        using var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(method, address) { Content = Json(body) };
                using var response = await client.SendAsync(request, deadline.Token);
                if (SentOn(response) is not { } next)
                {
                    if (!response.IsSuccessStatusCode)
                        throw new IOException($"the server answered with status {(int)response.StatusCode}");

                    var reply = await response.Content.ReadAsByteArrayAsync(deadline.Token);
                    return Encoding.UTF8.GetString(reply).TrimStart('\uFEFF');
                }

                var target = new Uri(address, next);
                if (!MayFollow(address, target))
                    throw new IOException("the server sent the request on to another host, where it was not followed");

                if (redirects == MaxRedirects)
                    throw new IOException("the server sent the request on too many times");

                // As browsers do: only these two keep the method and the body.
                if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                    (method, body) = (HttpMethod.Get, null);

                address = target;
            }
        }
        catch (OperationCanceledException)
        {
            throw new IOException("the server did not answer in time");
        }
        catch (HttpRequestException error)
        {
            throw new IOException($"the request failed ({error.HttpRequestError})");
        }
    }

    static Uri? SentOn(HttpResponseMessage response) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308 ? response.Headers.Location : null;

    static ByteArrayContent? Json(byte[]? body)
    {
        if (body is null)
            return null;

        var content = new ByteArrayContent(body);
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        return content;
    }
}
