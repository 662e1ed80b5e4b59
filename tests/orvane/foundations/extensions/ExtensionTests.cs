/*
 * Checks the extension methods for arrays, lists, enums, reflection, texts and preferences, mostly
 * at their edges: indices out of range, null lists, foreign types and unreadable values. The tests
 * stand alone, and those that draw random numbers, read colours or use preferences start a
 * headless host first.
 */
using OVGameplay;

namespace Tests.Foundations;

public class ExtensionTests
{
    [Flags]
    private enum Sides { Left = 1, Right = 2, Top = 4 }

    [Fact]
    public void Array_operations_hold_their_indices_to_the_array()
    {
        // Index 3 is held to the last index, 2, so the new default element lands before the 3 and
        // not after it.
        Assert.Equal([1, 2, 0, 3], Three().InsertAt(3));
        Assert.Equal([0, 1, 2, 3], Three().InsertAt(-5));
        // The indices -1 and 9 become 0 and 2. SubArray likewise cuts its length of 10 to the two
        // elements left.
        Assert.Equal([3, 2, 1], Three().Swap(-1, 9));
        Assert.Equal([2, 3], Three().SubArray(1, 10));
        // The array is 1, 2, 3, 1 after Add. Remove takes the first 1 alone, and the absent 7
        // changes nothing.
        Assert.Equal([2, 3, 1], Three().Add(1).Remove(1).Remove(7));

        static int[] Three() => [1, 2, 3];
    }

    [Fact]
    public void Lists_pop_from_the_end_and_wrap_both_ways()
    {
        List<int>? list = [1, 2, 3];
        // The tuple is filled from left to right, so Pop has already shortened the list to two
        // when the rest is read: -3 wraps to 1, and index 2 is no longer valid.
        Assert.Equal((3, 2, 1, false), (list.Pop(), list.Count, list.WrapIndex(-3), list.IsValidIndex(2)));
        list = null;
        // Contains is called through its class because list.Contains would bind to the list's own
        // method, which fails on null.
        Assert.Equal((0, false, false), (list.Pop(), list.IsValidIndex(0), ListExtensions.Contains(list, 0)));
    }

    [Fact]
    public void A_shuffle_reaches_every_order_and_picks_respect_weights_and_exclusions()
    {
        using var host = HeadlessHost.Start();
        var orders = Draws(() =>
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return string.Concat(letters);
        });
        Assert.Equal(6, orders.Count);
        // 1200 draws over 6 orders make about 200 each; the range leaves room for chance.
        Assert.All(orders.Values, count => Assert.InRange(count, 150, 250));

        string[] items = ["never", "rare", "common"];
        var picks = Draws(() => items.GetRandomWithWeights([0, 1, 3])!);
        // Weight 0 rules an item out, so it has no key at all. Rare has 1 part in 4, about 300 of
        // the 1200 draws.
        Assert.Equal(2, picks.Count);
        Assert.InRange(picks["rare"], 250, 350);
        Assert.Equal(["rare"], Draws(() => items.GetRandomExcluding("never", "common")!).Keys);

        static Dictionary<string, int> Draws(Func<string> draw) => Enumerable.Range(0, 1200).CountBy(_ => draw()).ToDictionary();
    }

    [Fact]
    public void Any_one_flag_matches_and_a_foreign_flag_is_refused()
    {
        const Sides BOTH = Sides.Left | Sides.Right;
        // Top is not set but Right is, and one match is enough. With Right cleared just Left
        // remains, and neither flag matches.
        Assert.Equal(
            (true, false),
            (BOTH.HasFlag(Sides.Top, Sides.Right), BOTH.Set(Sides.Right, false).HasFlag(Sides.Top, Sides.Right)));
        Assert.StartsWith(
            "Enumeration type mismatch.",
            Assert.Throws<ArgumentException>(() => BOTH.HasFlag(Sides.Left, DayOfWeek.Monday)).Message);
    }

    [Fact]
    public void Member_searches_reach_private_and_inherited_members_only_when_asked()
    {
        var bank = typeof(LocalBank);
        // The private field is declared on a base class of LocalBank, so the search needs both
        // switches to find it.
        Assert.Null(bank.FieldByName("m_bankEventKey", includePrivate: true));
        Assert.NotNull(bank.FieldByName("m_bankEventKey", includeInherited: true, includePrivate: true));
        Assert.Empty(bank.GetAllProperties());
        Assert.Contains(bank.GetAllProperties(includeInherited: true), property => property.Name == nameof(Component.Enabled));
    }

    /// <summary>
    /// A string gives itself although it is a sequence of characters, and so does a type that is no
    /// sequence.
    /// </summary>
    [Theory]
    [InlineData(typeof(int[]), typeof(int))]
    [InlineData(typeof(IEnumerable<bool>), typeof(bool))]
    [InlineData(typeof(Dictionary<int, bool>), typeof(KeyValuePair<int, bool>))]
    [InlineData(typeof(string), typeof(string))]
    [InlineData(typeof(Uri), typeof(Uri))]
    public void A_sequence_type_gives_its_element_type(Type type, Type element) =>
        Assert.Equal(element, type.GetEnumerableType());

    /// <summary>
    /// An underscore goes in where a capital follows a small letter, and a space becomes one.
    /// Neither a run of capitals nor a digit before a capital is split.
    /// </summary>
    [Theory]
    [InlineData("myConstName", "MY_CONST_NAME")]
    [InlineData("XMLReader", "XMLREADER")]
    [InlineData("Hello World", "HELLO_WORLD")]
    [InlineData("toXML2Text", "TO_XML2TEXT")]
    public void A_name_converts_to_constant_case(string name, string expected) =>
        Assert.Equal(expected, name.ConvertToConstCase());

    [Fact]
    public void Texts_lose_one_affix_and_a_bad_colour_is_white()
    {
        using var host = HeadlessHost.Start().ExpectError("#GG0000");
        // The affix is matched without regard to case and removed once, so the second "ab" and the
        // first B stay.
        Assert.Equal(("abName", "aB"), ("ABabName".TrimStart("ab"), "aBB".TrimEnd("b")));
        Assert.Equal(new Colour(1, 0, 0), "#FF0000".ColorFromHtml());
        // A missing hash or a short form gives white without an error; the bad digits log the one
        // expected above.
        Assert.All(["FF0000FF", "#F00", "#GG0000"], text => Assert.Equal(Colour.White, text.ColorFromHtml()));
        Assert.Single(host.Errors);
    }

    [Fact]
    public void Longs_and_flags_are_kept_in_the_preferences()
    {
        using var host = HeadlessHost.Start();
        PlayerPrefsExtension.SetLong("low", long.MinValue);
        PlayerPrefsExtension.SetBool("on", true);
        Preferences.Set("word", "abc");
        Preferences.Set("two", 2);
        // The default of 7 serves an absent key alone: a text that is no number reads as 0. In the
        // same way a stored 2 reads as false, not as the default of true.
        Assert.Equal(
            [long.MinValue, 0, 7],
            new[] { "low", "word", "absent" }.Select(key => PlayerPrefsExtension.GetLong(key, 7)));
        Assert.Equal([true, false, true], new[] { "on", "two", "absent" }.Select(key => PlayerPrefsExtension.GetBool(key, true)));
    }
}
