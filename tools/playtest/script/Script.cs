namespace Vorla.Playtest;

/// <summary>Steps joined by semicolons. All are checked before the first is taken.</summary>
sealed class Script(string text)
{
    const StringSplitOptions Tidily = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    readonly List<Step> steps = [.. text.Split([';', '\n'], Tidily).Select(Step.Parse)];

    public bool Measures => steps.Exists(step => step.Verb == "stats");

    public bool NeedsPictures => Measures || steps.Exists(step => step.Verb == "shot");

    /// <summary>Plays up to the first step that fails, and says whether none did.</summary>
    public bool Run(Player player, TextWriter output, TextWriter errors)
    {
        var reporter = new Reporter(player, output);
        var lastStats = steps.FindLastIndex(step => step.Verb == "stats");
        foreach (var (index, step) in steps.Index())
        {
            // Rendering is most of a frame's cost, so only frames that will be measured pay it.
            player.RendersEveryFrame = index < lastStats;
            try
            {
                step.Take(player, reporter);
            }
            catch (Exception failure) when (failure is PlayException or IOException or UnauthorizedAccessException)
            {
                errors.WriteLine($"playtest: '{step.Text}' failed: {failure.Message}");
                return false;
            }
        }

        return true;
    }
}
