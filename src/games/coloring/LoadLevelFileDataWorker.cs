/*
 * Parses a level file's bytes on a worker, storing the result before Stop so that LoadManager,
 * polling Stopped, finds it.
 */
namespace Vorla.GamePictureColoring;

/// <summary>Parses one level file.</summary>
public sealed class LoadLevelFileDataWorker(byte[] levelFileBytes) : Worker
{
    public LevelFileData? outLevelFileData;

    protected override void Begin() { }

    protected override void DoWork()
    {
        outLevelFileData = PictureColoringUtils.ParseLevelFileContents(levelFileBytes);
        Stop();
    }
}
