namespace Vorla.Playtest;

public sealed partial class Player
{
    internal FrameMeter Meter { get; } = new();

    void RunFrame(float seconds)
    {
        calendar.Advance(TimeSpan.FromSeconds(seconds));
        Meter.BeginFrame();
        App.Step(seconds);
        Meter.EndStep();
        Meter.EndFrame(drawCalls: 0);
    }
}
