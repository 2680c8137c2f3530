namespace Vorla;

/// <summary>The named sounds of the <see cref="AudioManager"/> on the same object.</summary>
public sealed class SoundLibrary : Component
{
    readonly Dictionary<string, AudioClip[]> groupDictionary = [];

    /// <summary>Each with a name of its own and at least one clip.</summary>
    public required SoundGroup[] soundGroups { get; init; }

    /// <summary>Any clip of the group but the one it gave last, or null if there is no such group.</summary>
    public AudioClip? GetClipFromName(string name) => groupDictionary.GetValueOrDefault(name)?.NextTake();

    protected override void OnCreated()
    {
        foreach (var (id, clips) in soundGroups)
            groupDictionary.Add(id, clips);
    }
}
