namespace Vorla.RagdollBuddy;

/// <summary>Knocked out: hits do nothing and it says nothing until it comes round.</summary>
public sealed class DieState(BuddyController buddy) : BuddyState(buddy)
{
    const float Silence = 2;

    public override IEnumerator<Wait> Speaking()
    {
        yield return MUtils.GetWaitForSeconds(Silence);
    }
}
