using System.Text.Json.Nodes;

namespace Vorla.Playtest;

/// <summary>A line of the analytics file. Parameters keep their order, and every value is read as text.</summary>
public sealed record LoggedEvent(string Service, string Name, OrderedDictionary<string, string> Parameters)
{
    public string this[string parameter] => Parameters[parameter];

    public override string ToString() =>
        $"{Service} {Name}({string.Join(", ", Parameters.Select(each => $"{each.Key}={each.Value}"))})";

    internal static LoggedEvent Parse(string line)
    {
        var json = JsonNode.Parse(line)!;
        var parameters = json["parameters"]?.AsObject() ?? [];
        return new LoggedEvent(
            $"{json["service"]}",
            $"{json["name"]}",
            new(parameters.Select(parameter => KeyValuePair.Create(parameter.Key, $"{parameter.Value}"))));
    }
}
