using System.Diagnostics.CodeAnalysis;
using System.Net.Http.Headers;
using System.Text;

namespace Vorla;

/// <summary>Small texts over HTTP. Everything, even the making of the client, happens off the main thread.</summary>
public static class WebText
{
    public const int MaxBytes = 256 * 1024;

    public static bool IsWebAddress(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    public static Task<string> Get(Uri address, TimeSpan timeout) =>
        Task.Run(() => Exchange(new HttpRequestMessage(HttpMethod.Get, address), timeout));

    public static Task<string> PostJson(Uri address, byte[] body, TimeSpan timeout) => Task.Run(() =>
    {
        var content = new ByteArrayContent(body);
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        return Exchange(new HttpRequestMessage(HttpMethod.Post, address) { Content = content }, timeout);
    });

    /// <summary>Fails with an <see cref="IOException"/> that is safe to log: an address may hold a token.</summary>
    static async Task<string> Exchange(HttpRequestMessage request, TimeSpan timeout)
    {
        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };
        try
        {
            using var response = await client.SendAsync(request);
            if (!response.IsSuccessStatusCode)
                throw new IOException($"the server answered with status {(int)response.StatusCode}");

            return Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF');
        }
        catch (OperationCanceledException)
        {
            throw new IOException("the server did not answer in time");
        }
        catch (HttpRequestException error)
        {
            throw new IOException($"the request failed ({error.HttpRequestError})");
        }
        finally
        {
            request.Dispose();
        }
    }
}
