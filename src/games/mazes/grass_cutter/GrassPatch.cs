namespace Vorla;

/// <summary>A tuft of long grass, cut by whatever touches it with the mower's tag.</summary>
public sealed class GrassPatch : Component, ITriggerEnterHandler
{
    const int BuzzMilliseconds = 100;

    public string cutterTag { get; init; } = "GrassCutter";

    /// <summary>The clippings that fly off.</summary>
    public required ParticleEffect grassParticle { get; init; }

    public GrassCutterLevelManager levelManager { get; set; } = null!;

    /// <summary>The lawn that the tuft grows on, and its shade once mown.</summary>
    public MeshView? lawn { get; set; }

    public Color mown { get; set; } = Color.White;

    bool isCut;

    public void OnTriggerEnter(Collider other)
    {
        if (isCut || other.Owner.Tag != cutterTag)
            return;

        isCut = true;
        levelManager.PlayGrassCutSFX();
        levelManager.OnCutGrass();
        grassParticle.PlayAt(Owner.Position);
        lawn?.Tint = mown;
        Vibration.Vibrate(BuzzMilliseconds);
        Owner.Destroy();
    }
}
