namespace Vorla.PixelArt;

/// <summary>
/// Lays one texture across many tiles: every tile under this object gets the offset of its own square of it, from
/// where it stands. Set <see cref="reset"/> after moving tiles to measure them again.
/// </summary>
public sealed class XHSetTexture : Component
{
    public List<XHData> listObjs { get; } = [];

    /// <summary>Set by hand: the tiles are measured again on the next frame.</summary>
    public bool reset { get; set; }

    /// <summary>Measures every shown tile under the object, in hierarchy order.</summary>
    public void SaveData()
    {
        listObjs.Clear();
        foreach (var mesh in Owner.AllBelow<MeshView>().Where(view => view.Owner != Owner))
        {
            var at = mesh.Owner.Position;
            listObjs.Add(new XHData { mesh = mesh, offset = new((at.X - 0.5f) / 10, (at.Z - 0.5f) / 10), tiling = Vector2.Zero });
        }
    }

    /// <summary>Gives each tile its offset, which the tiles' shader reads as "_Offset".</summary>
    public void SetTexture()
    {
        if (listObjs.Count == 0)
        {
            Log.Warning("There are no tiles to lay the texture over.");
            return;
        }

        foreach (var entry in listObjs)
            entry.mesh.Custom = new Vector4(entry.offset.X, entry.offset.Y, 0, 0);
    }

    protected override void OnStarted()
    {
        SaveData();
        SetTexture();
    }

    protected override void OnFrame()
    {
        if (!reset)
            return;
        reset = false;
        SaveData();
        SetTexture();
    }
}

/// <summary>One tile of <see cref="XHSetTexture"/>: its mesh view, and its square of the texture.</summary>
public sealed class XHData
{
    public required MeshView mesh { get; init; }

    public Vector2 tiling { get; init; }

    public Vector2 offset { get; init; }
}
