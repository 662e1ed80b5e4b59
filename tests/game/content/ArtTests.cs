using Vialbloom.Content;

namespace Vialbloom.Tests;

public class ArtTests
{
    [Fact]
    public void Every_picture_loads_has_a_middle_to_stretch_and_differs_from_the_rest()
    {
        var sprites = Art.All.ToList();

        Assert.All(sprites, sprite => Assert.True(
            sprite.Border.Left + sprite.Border.Right < sprite.Size.X && sprite.Border.Top + sprite.Border.Bottom < sprite.Size.Y,
            sprite.Name));

        // A repainted copy comes out the same as its source when the source's colours are changed without it.
        Assert.Distinct(sprites.Select(sprite => Convert.ToBase64String(sprite.Data)));
    }
}
