/*
 * Keeps the registered views, screen views and cameras, and rebuilds the draw list from them on
 * each OnDraw of an app that draws. OnDraw first drops what no longer runs or lives, then sorts
 * the screen views, gathers one pass per running camera in order, and lets the screen views draw
 * into the list. Passes are kept between frames so that their buffers are reused, until a scene
 * unloads.
 */
namespace Vorla.Engine;

/// <summary>Knows the cameras and views, and gathers the draw list from them.</summary>
sealed class Drawing : EngineSystem
{
    readonly List<View> views = [];
    readonly List<Camera> runningCameras = [];
    readonly List<ScreenView> sortedScreenViews = [];
    readonly Dictionary<Camera, CameraPass> passes = [];
    int serial;

    public DrawList List { get; } = new();
    public List<Camera> Cameras { get; } = [];
    public List<ScreenView> ScreenViews { get; } = [];

    public int NextSerial() => serial++;

    public void Show(View view)
    {
        if (!view.IsListed)
            views.Add(view);
        view.IsListed = true;
    }

    internal override void OnDraw()
    {
        // The test also writes IsListed, so a view that is dropped here can be added again by
        // Show.
        views.RemoveAll(static view => !(view.IsListed = view.IsRunning));
        ScreenViews.RemoveAll(static view => !view.IsRunning);
        Cameras.RemoveAll(static camera => !camera.IsLive);
        if (!App.Current.Draws)
            return;

        List.Time = Clock.Now;
        SortScreenViews();
        // If the view at index 2 is the last that hides what is below, views 0 and 1 and all
        // cameras are skipped; -1 means nothing is covered.
        var cover = sortedScreenViews.FindLastIndex(static view => view is UiCanvas { HidesBelow: true });
        List.PassList.Clear();
        List.FillsTextures = false;
        if (cover < 0)
            GatherWorld();
        GatherScreen(Math.Max(cover, 0));
    }

    internal override void OnSceneUnloaded(Scene scene)
    {
        List.Unloads++;
        passes.Clear();
    }

    void GatherWorld()
    {
        runningCameras.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.IsRunning)
                InsertInOrder(runningCameras, camera, static camera => camera.Order);
        }

        foreach (var camera in runningCameras)
        {
            if (!passes.TryGetValue(camera, out var pass))
                passes[camera] = pass = new(camera);
            pass.Gather(views);
            List.PassList.Add(pass);
            List.FillsTextures |= camera.Target is not null;
        }
    }

    void SortScreenViews()
    {
        sortedScreenViews.Clear();
        foreach (var view in ScreenViews)
            InsertInOrder(sortedScreenViews, view, static view => view.SortingOrder);
    }

    /// <summary>Draws the screen views from the one at that place in order onward.</summary>
    void GatherScreen(int first)
    {
        List.Backdrop.Clear();
        List.Overlay.Clear();
        for (var i = first; i < sortedScreenViews.Count; i++)
            Log.Guard(static (view, list) => view.Draw(list), sortedScreenViews[i], List);
    }

    static void InsertInOrder<T>(List<T> sorted, T item, Func<T, int> orderOf)
    {
        // Searching from the end past strictly greater values keeps equal ones in arrival order: 2
        // goes into 1, 2, 3 at index 2.
        var index = sorted.Count;
        while (index > 0 && orderOf(sorted[index - 1]) > orderOf(item))
            index--;
        sorted.Insert(index, item);
    }
}
