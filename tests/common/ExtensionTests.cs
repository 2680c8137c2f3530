/*
 * Tests small helpers that stand apart from each other: shuffles, money rounding, colour
 * comparison, type switches and XML saving. Each test covers one helper and concentrates on its
 * edges, such as a value exactly on a tolerance or a case listed in the wrong order.
 */
namespace Vorla.Tests.Common;

public sealed class ExtensionTests
{
    [Fact]
    public void Every_shuffle_gives_every_order_about_equally_often()
    {
        using var app = new TestApp();
        Func<int, IEnumerable<int>>[] shuffles =
        [
            _ => Enumerable.Range(1, 3).Shuffle(),
            seed => Utility.ShuffleArray([1, 2, 3], seed * 7919),
            _ =>
            {
                List<int> list = [1, 2, 3];
                // Shuffles in place, so the list itself is returned, unlike the two calls above
                // whose results are used.
                list.ShuffleList();
                return list;
            },
        ];

        foreach (var shuffle in shuffles)
        {
            // Three items have 6 orders, so 1200 runs should give about 200 of each; a biased
            // shuffle would push some order outside 150 to 250.
            var orders = Enumerable.Range(0, 1200).CountBy(seed => string.Concat(shuffle(seed))).ToList();
            Assert.Equal(6, orders.Count);
            Assert.All(orders, order => Assert.InRange(order.Value, 150, 250));
        }
    }

    [Fact]
    public void Money_rounds_halves_away_from_zero() =>
        Assert.Equal((2.35m, -2.35m), (new Money(2.345m).Value, new Money(-2.345m).Value));

    [Fact]
    public void Colours_match_within_the_tolerance_whatever_their_alpha()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f, 1);

        Assert.True(grey.CompareTwoColor(new Color(0.5f, 0.5f, 0.5f, 0), 0));
        // Red and green are each off by exactly 0.25, which still matches; blue off by 0.26 below
        // does not.
        Assert.True(grey.CompareTwoColor(new Color(0.75f, 0.25f, 0.5f, 1), 0.25f));
        Assert.False(grey.CompareTwoColor(new Color(0.5f, 0.5f, 0.76f, 1), 0.25f));
    }

    [Fact]
    public void A_type_switch_takes_the_first_exact_or_default_case()
    {
        var taken = new List<string>();
        var exact = TypeSwitch.Case<Exception>(error => taken.Add(error.Message));
        var fallback = TypeSwitch.Default(() => taken.Add("default"));

        TypeSwitch.Do(new Exception("exact"), exact, fallback);
        // A FormatException is an Exception, but the case wants the exact type, so this falls
        // through to the default.
        TypeSwitch.Do(new FormatException("subclass"), exact, fallback);
        // Cases are tried in the order given, so a default placed first hides those after it.
        TypeSwitch.Do(new Exception("too late"), fallback, exact);

        Assert.Equal(["exact", "default", "default"], taken);
    }

    [Fact]
    public void What_is_saved_as_xml_is_read_back_from_the_same_place()
    {
        using var app = new TestApp();
        // An accented letter and markup characters show that encoding and escaping survive the
        // round trip.
        List<string> names = ["Zoë", "<&>"];
        var path = DataFolder.Current.PathOf("new/names.xml");

        names.SaveXml(path);
        names.SaveXmlData("names.xml", "lists");

        Assert.Equal(names, XMLSerializationExtensions.LoadXml<List<string>>(path));
        Assert.Equal(names, XMLSerializationExtensions.LoadXmlData<List<string>>("names.xml", "lists"));
        Assert.Equal(names, names.Clone());
        // The file was saved under "lists", so asking without that folder finds nothing and gives
        // null rather than throwing.
        Assert.Null(XMLSerializationExtensions.LoadXmlData<List<string>>("names.xml"));
        Assert.Throws<ArgumentException>(() => names.SaveXmlData("names.xml", ".."));
    }
}
