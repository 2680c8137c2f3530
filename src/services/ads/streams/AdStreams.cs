using R3;

namespace Vorla;

public static class AdStreams
{
    /// <summary>Starts the show. At most one of the last two handlers runs, once, when the stream ends.</summary>
    public static IDisposable Listen(
        this Observable<AdsEvent> stream, Action<AdsEvent> onEvent, Action<Exception> onError, Action? onCompleted = null)
    {
        return stream.Subscribe(onEvent, result =>
        {
            if (result.IsFailure)
                onError(result.Exception);
            else
                onCompleted?.Invoke();
        });
    }

    internal static Result Failure(AdError error, Waterfall? waterfall) =>
        Result.Failure(new InvalidOperationException(ErrorMessageAppLovin.From(error, waterfall).ToJson()));
}
