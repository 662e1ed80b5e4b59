namespace Vialbloom;

/// <summary>The order in which pop-ups that open together are answered.</summary>
public static class PopUpOrder
{
    /// <summary>
    /// Lets a pop-up wait behind those that are open, so that a reward won in the same chain is collected first.
    /// </summary>
    public static void GoBehindOpenPopUps(this PopUpBase popUp) => popUp.Transform.SiblingIndex =
        popUp.Transform.Parent!.Children.First(sibling => sibling.Get<PopUpBase>() is not null).SiblingIndex;
}
