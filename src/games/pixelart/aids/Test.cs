namespace Vorla.PixelArt;

/// <summary>Adds the ad mediation's debugger to the debug console, under the command "AppLovin".</summary>
public sealed class Test : Component
{
    [Inject] readonly IAdMediation mediation = null!;

    public List<PlaneXepHinh> lsBlocks { get; } = [];

    public Sprite? GrayTex { get; init; }

    public int blocks { get; init; }

    public Vector2 textureSize { get; init; } = new(512, 512);

    /// <summary>Rows of blocks, for <see cref="GetPlane"/>.</summary>
    public List<List<PlaneXepHinh>> blockMatrix { get; } = [];

    public void ShowAppLovinDebugger() => mediation.ShowDebugger();

    public PlaneXepHinh GetPlane(int blockIndex, int blockCount) =>
        blockMatrix[blockIndex / blockCount][blockIndex % blockCount];

    protected override void OnStarted() =>
        DebugConsole.Instance?.RegisterCommand("AppLovin", "AppLovin Debugger " + Owner.Name, ShowAppLovinDebugger);
}
