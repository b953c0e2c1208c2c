/*
 * Checks that the game's pictures are neither empty nor cut off and that avatars can be loaded by
 * id. The pictures are found by reflection over the properties of Pictures, so a new one is tested
 * without a change here. Each is rasterised and its pixels examined.
 */
using System.Reflection;

namespace SixthSlice.Tests.Game.Art;

public class PicturesTests
{
    [GameFact]
    public void Every_picture_paints_something_and_none_is_cut_off_at_its_edge()
    {
        foreach (var property in typeof(Pictures).GetProperties().Where(IsFreeStanding))
        {
            var value = property.GetValue(null);
            // A property holds either one sprite or a sequence of them; any other type fails at
            // the cast.
            foreach (var sprite in value as IEnumerable<Sprite> ?? [(Sprite)value!])
            {
                var texture = sprite.Rasterise(sprite.Size, pixelsPerUnit: 0.5f);
                Assert.True(texture.Pixels.Contains((byte)255), $"{property.Name} is empty.");
                // A faint edge is allowed, up to about 9 percent of the full 255.
                Assert.True(EdgeOpacity(texture) < 24, $"{property.Name} is cut off.");
            }
        }
    }

    [GameFact]
    public void There_is_an_avatar_for_every_id_that_the_game_draws()
    {
        Pictures.Register();

        // Encoding makes each avatar paint as well, which finding it by name would not prove.
        Assert.All(Enumerable.Range(1, 64), id => Assert.NotNull(Resources.Load<Sprite>($"Avatar/{id}")?.EncodePng(8, 8)));
    }

    private static bool IsFreeStanding(PropertyInfo picture) => picture.Name != nameof(Pictures.DefaultAvatar);

    /// <summary>
    /// Returns the highest alpha among the outermost pixels. Corners are visited twice, which does
    /// not change a maximum.
    /// </summary>
    private static int EdgeOpacity(Texture texture)
    {
        var rows = Enumerable.Range(0, texture.Width).SelectMany(x => (int[])[At(x, 0), At(x, texture.Height - 1)]);
        var columns = Enumerable.Range(0, texture.Height).SelectMany(y => (int[])[At(0, y), At(texture.Width - 1, y)]);
        return rows.Concat(columns).Max();

        // Pixels lie row by row, four bytes each with alpha last: in a texture 10 wide, (2, 1) is
        // at 4 * 12 + 3 = 51.
        int At(int x, int y) => texture.Pixels[4 * (y * texture.Width + x) + 3];
    }
}
