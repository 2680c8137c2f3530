namespace Vorla.Engine;

/// <summary>One app's time, summed in double precision so that a long run stays exact.</summary>
sealed class ClockState
{
    /// <summary>Frame lengths are rounded, so a sum of them may fall this far short of a deadline it meets.</summary>
    public const double Slack = 1e-5;

    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public double Real { get; private set; }
    public double PhysicsDebt { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public bool IsHeld { get; set; }
    public bool InPhysicsStep { get; private set; }
    public FrameTimers ScaledTimers { get; } = new();
    public FrameTimers RealTimers { get; } = new();

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = MathF.Min(seconds, Clock.LongestFrame);
        Delta = IsHeld ? 0 : UnscaledDelta * Scale;
        Real += seconds;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
        PhysicsDebt += Delta;
        ScaledTimers.Now = Scaled;
        RealTimers.Now = Real;
    }

    /// <summary>Enters the next physics step if one is due.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = PhysicsDebt + Slack >= Clock.PhysicsStep;
        if (InPhysicsStep)
            PhysicsDebt -= Clock.PhysicsStep;
        return InPhysicsStep;
    }
}
