namespace Vorla.GamePictureColoring;

/// <summary>Runs a routine on an object of its own, which goes when the routine ends.</summary>
public sealed class RoutineStarter : Component
{
    public static Routine Start(IEnumerator<Wait> routine)
    {
        var starter = new SceneObject("routine").Add(new RoutineStarter());
        return starter.Run(starter.Then(routine));
    }

    IEnumerator<Wait> Then(IEnumerator<Wait> routine)
    {
        yield return Wait.For(routine);
        Owner.Destroy();
    }
}
