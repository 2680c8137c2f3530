namespace Vorla;

/// <summary>The mower: it slides where it is swiped, turns to face the way it goes and leaves a trail.</summary>
public sealed class GrassCutter : SlidePiece
{
    const float TurnSeconds = 0.12f;

    Tween? turn;

    public required TrailView trail { get; init; }

    /// <summary>The looks, one child each, in the order of their buttons.</summary>
    public required SceneObject[] models { get; init; }

    /// <summary>The look that shows, which the turns rotate.</summary>
    public SceneObject? currentModel { get; private set; }

    protected override float GlideSeconds => Clock.PhysicsStep;

    /// <summary>Shows only that look; an index beyond the looks changes nothing.</summary>
    public void ChangeModel(int index)
    {
        if (index < 0 || index >= models.Length)
            return;

        for (var i = 0; i < models.Length; i++)
            models[i].Active = i == index;
        currentModel = models[index];
    }

    /// <summary>Turns the look that shows at once, to Euler angles in degrees.</summary>
    public void SetModelDirection(Vector3 angles)
    {
        if (currentModel is null)
            return;

        turn?.Stop();
        currentModel.LocalAngles = angles;
    }

    public override void UpdateControl()
    {
        QueuedStep();
        trail.Emitting = IsMoving;
    }

    protected override void OnCreated() => currentModel = Owner.Children.FirstOrDefault(child => child.Active);

    protected override void OnSlide(string direction)
    {
        var heading = direction switch
        {
            SlideRule.Down => 180,
            SlideRule.Left => -90,
            SlideRule.Right => 90,
            _ => 0,
        };
        turn?.Stop();
        turn = currentModel?.TweenLocalRotation(Quaternion.FromAngles(0, heading, 0), TurnSeconds);
    }
}
