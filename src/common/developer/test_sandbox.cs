namespace Vorla;

/// <summary>
/// A column of plain debug buttons on its canvas, each dropping a pooled copy of a template near the origin.
/// </summary>
public sealed class test_sandbox : Component
{
    const float SpawnRadius = 4;

    /// <summary>Debug controls are measured in the pixels of a window of half the screen's size.</summary>
    const float DebugPixel = 2;

    static readonly Rect FirstButton = new Rect(10, 70, 100, 30).Scaled(DebugPixel);

    public required Template[] templates { get; init; }

    protected override void OnStarted()
    {
        for (var i = 0; i < templates.Length; i++)
            AddButton($"Spawner {i + 1}", templates[i], FirstButton.Y + i * FirstButton.Height);
    }

    void AddButton(string name, Template template, float fromTop)
    {
        var rect = UiRect.Pinned(Align.TopLeft, FirstButton.Width, FirstButton.Height, FirstButton.X, -fromTop);
        var button = Owner.Ui(name, rect);
        button.Ui("Plate", UiRect.Fill(2), new UiImage { Color = Color.Black.WithAlpha(0.65f) });
        button.Ui("Text", UiRect.Fill(), new UiText { Text = name, Size = 34, Color = Color.White });
        button.Add(new UiButton(() => Pool.Spawn(template, Chance.InSphere(SpawnRadius), Chance.Rotation())));
    }
}
