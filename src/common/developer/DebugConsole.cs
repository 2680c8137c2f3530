using Vorla.Art;

namespace Vorla;

/// <summary>
/// A small in-game console for developers: components register named commands, and its button opens a list of them,
/// each run by a tap. It belongs in developer scenes only.
/// </summary>
public sealed class DebugConsole : Component
{
    const float RowHeight = 120;

    readonly List<Command> commands = [];
    SceneObject? list;

    /// <summary>The console of the running scene, while there is one.</summary>
    public static DebugConsole? Instance { get; private set; }

    /// <summary>The panel that lists the commands; it starts hidden.</summary>
    public required SceneObject panel { get; init; }

    public IReadOnlyList<Command> Commands => commands;

    /// <summary>Adds a command, or replaces the one of that name.</summary>
    public void RegisterCommand(string name, string description, Action action)
    {
        commands.RemoveAll(command => command.Name == name);
        commands.Add(new Command(name, description, action));
        if (panel.Active)
            Refresh();
    }

    /// <summary>Runs a command by name; false when there is none of that name.</summary>
    public bool Run(string name)
    {
        var command = commands.Find(command => command.Name == name);
        if (command is null)
            return false;
        Log.Info($"Console: {name}");
        command.Action();
        return true;
    }

    /// <summary>Shows or hides the list of commands.</summary>
    public void Toggle()
    {
        panel.Active = !panel.Active;
        if (panel.Active)
            Refresh();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    void Refresh()
    {
        list?.DestroyNow();
        list = panel.Ui("Commands", UiRect.Fill(30, 30, 30, 30));
        list.Add(new UiColumn { Spacing = 16 });
        foreach (var command in commands)
        {
            var row = list.TextButton(command.Name, command.Name, Theme.Sky, UiRect.Centered(900, RowHeight), () => Run(command.Name));
            row.Owner.Label("Description", command.Description, UiRect.Pinned(Align.Bottom, 860, 40, y: -40), 34);
        }
    }

    /// <summary>One command: what it is called, what it does, and the action.</summary>
    public sealed record Command(string Name, string Description, Action Action);
}
