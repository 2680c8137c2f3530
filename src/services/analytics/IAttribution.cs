namespace Vorla;

/// <summary>The provider that ties an installation and its events to the campaign that brought the player.</summary>
public interface IAttribution
{
    /// <summary>This installation's id, known once <see cref="Start"/> has run.</summary>
    string InstallId { get; }

    void Prepare(string developerKey, string packageId, IConversionReceiver receiver);
    void Start();

    /// <summary>The values are read before the call returns, in their order.</summary>
    void Send(string name, OrderedDictionary<string, string?> values);

    /// <summary>Writes to the provider's own log.</summary>
    void Note(string topic, string text);
}
