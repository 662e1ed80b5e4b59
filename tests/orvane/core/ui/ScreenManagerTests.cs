/*
 * Pins how the stack of screens and the children of the root canvas change together as screens are
 * pushed, popped and replaced. The constructor registers templates under the names that the tests
 * push and sets the root canvas, both before a test body runs. Each test then compares Drawn, a
 * one-line picture of the canvas, with the current screen or the stack count.
 */
using OVCore;
using OVUserInterface;

namespace Tests.Core;

public sealed class ScreenManagerTests : IDisposable
{
    private readonly KitHost m_kit = KitHost.Start();
    private readonly ScreenManager m_screens = ScreenManager.Instance;

    public ScreenManagerTests()
    {
        foreach (string name in (string[])["a", "b", "c", "d"])
            m_kit.Catalog.AddTemplate(name, () => new SceneObject(name, new CanvasRect(), new Screen()));
        m_screens.SetRootCanvas(Umbrella.Core.GetCanvas()!);
    }

    /// <summary>The screens on the canvas from back to front, the active ones in capitals.</summary>
    private string Drawn => string.Concat(m_screens.GetCanvas().Transform.Children
        .Select(child => child.SceneObject.Active ? child.SceneObject.Name.ToUpperInvariant() : child.SceneObject.Name));

    public void Dispose() => m_kit.Dispose();

    [Theory]
    [InlineData(false, true, "aB")]
    [InlineData(false, false, "AB")]
    [InlineData(true, true, "Ba")]
    public void A_pushed_screen_is_on_top_until_it_is_popped(bool pushBehind, bool disablePrevious, string drawn)
    {
        var first = m_screens.PushScreen("a");
        var second = m_screens.PushScreen("b", pushBehind, disablePrevious);
        Assert.Equal((drawn, second), (Drawn, m_screens.GetCurrentScreen()));

        // The back press pops the second screen, and the first is active again even where the push
        // had switched it off.
        second.OnBackPressed();
        Assert.Equal(("A", first), (Drawn, m_screens.GetCurrentScreen()));
        Assert.Null(m_screens.PopScreen());
        Assert.Equal("", Drawn);
        Assert.Throws<InvalidOperationException>(m_screens.PopScreen);
    }

    [Theory]
    [InlineData(0, "D")]
    [InlineData(1, "aD")]
    [InlineData(5, "abcD")]
    public void Replacing_at_a_level_destroys_the_screens_above_it_within_the_call(int level, string drawn)
    {
        foreach (string name in (string[])["a", "b", "c"])
            m_screens.PushScreen(name);
        // The level is the number of screens kept from the bottom: 1 keeps only a, while 5 exceeds
        // the three there are and keeps them all.
        m_screens.ReplaceScreenAtStackLevel("d", level);
        Assert.Equal((drawn, drawn.Length), (Drawn, m_screens.GetScreenStackCount()));
    }

    [Fact]
    public void A_replacement_takes_the_top_of_even_an_empty_stack_and_can_take_its_place_in_the_drawing()
    {
        m_screens.ReplaceScreen("a");
        m_screens.PushScreen("b", pushBehind: true, disablePreviousScreen: false);
        m_screens.ReplaceScreen("c", pushBehind: true);
        Assert.Equal("CA", Drawn);
        // Without pushBehind, d replaces c but is drawn in front, so "CA" becomes "AD".
        m_screens.ReplaceScreen("d");
        Assert.Equal(("AD", 2), (Drawn, m_screens.GetScreenStackCount()));
    }
}
