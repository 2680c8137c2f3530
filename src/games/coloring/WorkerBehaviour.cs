namespace Vorla.GamePictureColoring;

/// <summary>Watches a worker from the frame, hands it to an action once it has stopped, and then goes.</summary>
public sealed class WorkerBehaviour : Component
{
    Worker? worker;
    Action<Worker>? finished;

    /// <summary>Starts the worker's thread, and runs the action on the main thread once it has stopped.</summary>
    public static WorkerBehaviour StartWorker(Worker worker, Action<Worker> finished)
    {
        var behaviour = new SceneObject("worker").Add(new WorkerBehaviour { worker = worker, finished = finished });
        worker.StartWorker();
        return behaviour;
    }

    protected override void OnFrame()
    {
        if (worker is not { Stopped: true } done)
            return;

        worker = null;
        finished?.Invoke(done);
        Owner.Destroy();
    }
}
