namespace Vorla.RagdollBuddy;

/// <summary>Offers the scene's data and its buddy to every component that asks for them.</summary>
public sealed class RagdollBuddyInstaller(GameFlow gameFlow)
{
    public void InstallBindings(Scene scene, BuddyController buddy)
    {
        // Started on its own, the scene still keeps its choices under its own name.
        if (gameFlow.CurrentSceneName == "")
            gameFlow.CurrentSceneName = scene.Name;

        scene.Bind(new DataManager(gameFlow, buddy));
        scene.Bind(buddy);
    }
}
