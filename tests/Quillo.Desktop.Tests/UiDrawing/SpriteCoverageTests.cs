/*
 * Checks that the sprite names in the game's content belong to pictures the window can draw. One
 * test gathers names during ContentWalk and takes away those in Sprites.Names, so whatever is left
 * is unknown. The other loads the character screen and looks at the picture and texts of its
 * buttons.
 */
using Quillo.Content;
using Quillo.Desktop.UiDrawing;
using Quillo.Desktop.Tests.Support;
using Quillo.Engine;

namespace Quillo.Desktop.Tests.UiDrawing;

public sealed class SpriteCoverageTests
{
    [Fact]
    public void Every_sprite_a_scene_template_or_ad_names_is_one_the_window_can_draw()
    {
        var named = new HashSet<string>(StringComparer.Ordinal);
        ContentWalk.Visit(runtime =>
        {
            foreach (var obj in runtime.Objects)
                if (obj.GetComponent<Image>() is { Sprite: { } sprite }) named.Add(sprite);
        });

        // Proves the walk found sprites; an empty set would pass the next check untested.
        Assert.Contains("character/dog", named);
        Assert.Empty(named.Except(Sprites.Names).Order());
    }

    [Fact]
    public void The_character_screens_choices_are_pictures_that_read_in_any_language()
    {
        var runtime = new Runtime(1);
        GameContent.Install(runtime);
        runtime.Scenes.LoadNow("infocharacter");

        foreach (var (button, picture) in new[] { ("ButtonMa", "character/oldma"), ("ButtonPa", "character/oldpa"), ("ButtonDog", "character/dog") })
        {
            var obj = runtime.Find(button)!;
            // A missing Icon or Image becomes null here and fails the comparison instead of
            // throwing.
            Assert.Equal(picture, obj.Transform.Find("Icon")?.SceneObject.GetComponent<Image>()?.Sprite);
            Assert.DoesNotContain(obj.GetComponentsInChildren<Engine.Text>(), t => t.Value.Any(char.IsLetter));
        }
    }
}
