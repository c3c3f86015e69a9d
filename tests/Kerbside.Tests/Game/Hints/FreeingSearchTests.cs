namespace Kerbside.Tests.Game.Hints;

public class FreeingSearchTests
{
    /// <summary>Four cars in a ring, of which b has room to back out of a's lane.</summary>
    public const string Ring = """
        .....#####
        ..........
        ..........
        ......bb..
        ......bb..
        #aaaa.bb..
        #aaaa.bb..
        ..ddcccc#.
        ..ddcccc#.
        ..dd......
        ..dd......
        #####.....
        """;

    public const string WalledIn = "## aa aa aa aa ##";

    /// <summary>The ring, but b can only back off once c has made way; it takes three swipes to free a.</summary>
    public const string RingWithLodger = """
        ###########
        .#....cccc#
        .#....cccc#
        ......bb...
        ......bb...
        #aaaa.bb...
        #aaaa.bb...
        ...........
        ......##...
        """;

    [Theory]
    [InlineData("a up", "aabb aabb aabb aabb")]
    [InlineData("b right", "##.... aa.... aabbbb aabbbb aa.... ##....")]
    [InlineData("b up", Ring)]
    [InlineData("c left", RingWithLodger)]
    [InlineData("a up", "111 aa. aa. aa. aa. ##.")]
    [InlineData("none", WalledIn)]

    // Two blockers, and one with a bollard behind it that two swipes bring down.
    [InlineData("c right", "#bbbb..# #bbbb..# #cccc..# #cccc..# .aa..... .aa..... .aa..... .aa..... .##.....")]
    [InlineData("b right", "111..... #bbbb..# #bbbb..# .aa..... .aa..... .aa..... .aa..... .##.....")]
    public void The_hint_is_the_first_swipe_of_the_first_plan(string expected, string drawing)
    {
        var level = Sketch.Of(drawing);

        Assert.Equal(expected, Sketch.Describe(level, new FreeingSearch(State.Of(level)).FindHint()));
    }
}
