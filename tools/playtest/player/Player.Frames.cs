namespace Vorla.Playtest;

public sealed partial class Player
{
    Darkroom? darkroom;
    bool isFrameRendered;

    internal FrameMeter Meter { get; } = new();

    /// <summary>Otherwise only the frames are rendered that are looked at, or that later frames build on.</summary>
    internal bool RendersEveryFrame { get; set; }

    /// <summary>The latest frame at 540×960, with row 0 at the bottom. Needs <see cref="PlayerOptions.Draws"/>.</summary>
    public Texture Shot()
    {
        if (darkroom is null)
            throw new PlayException("A shot needs the option Draws.");

        if (!isFrameRendered)
            darkroom.Render();

        isFrameRendered = true;
        return darkroom.ReadPixels();
    }

    /// <summary>Writes the latest frame as a PNG, making its folder.</summary>
    public Player Shot(string file)
    {
        var picture = Shot();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, picture.ToPng());
        return this;
    }

    void RunFrame(float seconds)
    {
        calendar.Advance(TimeSpan.FromSeconds(seconds));
        Meter.BeginFrame();
        App.Step(seconds);
        Meter.EndStep();

        isFrameRendered = darkroom is not null && (RendersEveryFrame || DrawList.Current.FillsTextures);
        Meter.EndFrame(drawCalls: isFrameRendered ? darkroom!.Render() : 0);
    }
}
