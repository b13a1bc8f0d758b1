/*
 * Checks the storage that keeps values as JSON text in Preferences under "prefix.key". Save and
 * Load pass JSON errors on, while LoadOr turns them into a warning and the fallback. The type
 * tests cover the names that stored JSON may carry: a type of one's own has to be registered
 * through StoredTypes.Allow before it can be saved or loaded as an object.
 */
using Newtonsoft.Json;
using Pizza.Runtime.Storage;
using ZeltoSoft.Storage;

namespace LittlePizzeria.Tests.Storage;

public class PrefsStorageTests
{
    private readonly PrefsStorage _storage = new("shop");

    [Fact]
    public void Values_are_JSON_under_the_prefix_and_null_removes_them()
    {
        using var run = new TestRun();
        _storage.Save("open", false);
        _storage.Save("name", "");

        Assert.Equal("false", Preferences.GetString("shop.open"));
        Assert.True(_storage.IsExists("name"));
        // A stored false must not be taken for a missing value. PlayerStorage finds it because it
        // shares the prefix and format.
        Assert.False(new PlayerStorage("shop").LoadOr("open", true));

        _storage.Save<string?>("name", null);

        Assert.False(Preferences.Has("shop.name"));
        Assert.Null(_storage.Load<string>("name"));
        // A missing value loads as null where the type allows it, but an int cannot be null, so
        // Load throws.
        Assert.ThrowsAny<JsonException>(() => _storage.Load<int>("name"));
    }

    [Fact]
    public void A_missing_or_unreadable_value_gives_the_fallback()
    {
        using var run = new TestRun();
        // The stored text is valid JSON of the wrong kind, and the warning must not repeat it,
        // since logs may travel further than the preferences.
        Preferences.SetString("shop.count", "\"secret\"");

        Assert.Equal(3, _storage.LoadOr("absent", 3));
        Assert.Empty(run.Take(LogLevel.Warning));
        Assert.Equal(3, _storage.LoadOr("count", 3));
        Assert.DoesNotContain("secret", Assert.Single(run.Take(LogLevel.Warning)));
    }

    [Fact]
    public void Allowed_types_and_plain_collections_come_back_as_themselves()
    {
        using var run = new TestRun();
        // This has to come before the save, because the items of an object[] carry their type
        // names.
        StoredTypes.Allow<Order>();

        _storage.Save("things", new object[] { new Order(2), new List<Order> { new(3) }, new[] { "1.0" } });
        var things = _storage.Load<object[]>("things")!;

        Assert.Equal(new Order(2), things[0]);
        Assert.Equal([new Order(3)], Assert.IsType<List<Order>>(things[1]));
        Assert.Equal(["1.0"], Assert.IsType<string[]>(things[2]));
    }

    /// <summary>
    /// The second name hides the type as an argument of List, a collection that is itself accepted,
    /// so the check has to look inside generic types.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder, System.Private.CoreLib")]
    [InlineData("System.Collections.Generic.List`1[[System.Text.StringBuilder]], System.Private.CoreLib")]
    public void Stored_text_cannot_name_any_other_type(string type)
    {
        using var run = new TestRun();
        Preferences.SetString("shop.thing", $$"""{"$type":"{{type}}","$values":[]}""");

        var failure = Assert.ThrowsAny<JsonException>(() => _storage.Load<object>("thing"));
        Assert.Contains("may not name", failure.GetBaseException().Message);
    }

    [Fact]
    public void A_value_that_cannot_be_saved_is_reported_and_leaves_the_former_one()
    {
        using var run = new TestRun();
        _storage.Save("thing", 1);

        var (console, output) = (Console.Out, new StringWriter());
        Console.SetOut(output);
        // Console.Out belongs to the whole process. Recording the exception lets the old writer
        // return before any assertion can fail.
        var failure = Record.Exception(() => _storage.Save("thing", new object[] { new Stranger() }));
        Console.SetOut(console);

        Assert.IsAssignableFrom<JsonException>(failure);
        Assert.Contains($"Storage exception: {failure.GetType()}: {failure.Message}", output.ToString());
        Assert.Equal(1, _storage.Load<int>("thing"));
    }

    private sealed record Order(int Slices);

    private sealed class Stranger;
}
