namespace Vorla.RagdollBuddy;

/// <summary>Sets where the torso's weight sits: low, it rights itself; high, it flops.</summary>
public sealed class CenterOfMass : Component
{
    Body2D? rgbody;

    /// <summary>In the torso's own units.</summary>
    public Vector2 LocalCenterOfMass { get; set; }

    public void UpdateCenterOfMass()
    {
        if (rgbody is not null)
            rgbody.LocalCenterOfMass = LocalCenterOfMass;
    }

    public void UpdateCenterOfMass(Vector2 center)
    {
        LocalCenterOfMass = center;
        UpdateCenterOfMass();
    }

    protected override void OnStarted()
    {
        rgbody = Owner.Get<Body2D>();
        UpdateCenterOfMass();
    }
}
