/*
 * Checks how A/B test variants are fetched, stored and reused over several launches. List and
 * Assign replace the server's answers between launches, and Stored shows what the game kept.
 */
using LittlePizzeria.Playtest.Backend;
using Pizza.Runtime.ABTest;

namespace LittlePizzeria.Tests;

public sealed class AbTestTests : Installation
{
    private static string Stored => Preferences.GetString("ABTest.selected_abtest");

    [Fact]
    public void AVariantIsAskedForUntilThereIsOneAndThenKeptForGood()
    {
        LaunchOnline();
        List(2, 3, 4);
        Assign(2, variant: 0);
        Assign(3, variant: 0, enabled: false);

        LaunchOnline();
        // Test 1 keeps its "B" from the first launch although the server no longer lists it.
        Assert.Equal("""{"1":"B","2":"only"}""", Stored);
        Assert.Equal("only", Resolve<IAbTestController>().ActiveAbTest.Value[2]);
        Assert.Equal((2, 1), (Logged("is disabled"), Logged("Abtest - 4 is not working")));

        LaunchOnline();
        // Requests add up over the launches: test 2 was settled at the first asking, while the
        // disabled test 3 is asked for again.
        Assert.Equal((1, 2), (Seen("/v1/abtest/2").Length, Seen("/v1/abtest/3").Length));
    }

    [Fact]
    public void AVariantThatIsNotListedSpoilsTheWholeFetch()
    {
        // Assign offers a single variant, so index 1 points past the end.
        List(1, 2);
        Assign(2, variant: 1);

        // LaunchOnline would wait here for an active test that does not come.
        Launch();

        Assert.Contains("variant 1", TakeErrors(1)[0]);
        Assert.Equal("", Stored);
        Assert.Empty(Resolve<IAbTestController>().ActiveAbTest.Value);
    }

    private void List(params int[] ids) => Server.Overrides["/v1/abtest"] = Reply.Data(ids.Select(id => new { id }));

    private void Assign(int id, int variant, bool enabled = true) => Server.Overrides[$"/v1/abtest/{id}"] =
        Reply.Data(new { enabled, variant, Variants = new[] { new { Data = "only" } } });
}
