using System.Globalization;
using Quillo.Content.Building;
using Quillo.Content.Templates;
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Content.Scenes;

/// <summary>"chapters": a card for every chapter, all open, in a row across the middle of the screen.</summary>
public static class ChapterSelectScene
{
    private const float CardWidth = 420;
    private const float CardGap = 60;

    /// <summary>
    /// The centre of card <paramref name="index"/> of <paramref name="count"/> across the middle, in the canvas's
    /// 1920 columns; more cards than fit at full width share the row evenly instead.
    /// </summary>
    public static float CardX(int index, int count)
    {
        float pitch = MathF.Min(CardWidth + CardGap, (1920f - CardWidth) / MathF.Max(count - 1, 1));
        return (index - (count - 1) / 2f) * pitch;
    }

    public static void Build()
    {
        var canvas = MenuStyle.MenuScreen();
        MenuStyle.Title(canvas, "QUILLO");

        var screen = new SceneObject("ChapterScreen");
        var chapters = screen.AddComponent<selectchapter>();
        var setup = screen.AddComponent<IcoSetup>();

        var all = Chapters.All;
        for (int i = 0; i < all.Count; i++)
        {
            var chapter = all[i];
            string number = chapter.Number.ToString(CultureInfo.InvariantCulture);
            var card = Ui.Button(canvas, "Chapter" + number, "", Ui.Centered(CardWidth, 520, CardX(i, all.Count), 60),
                () => chapters.Choose(chapter.Scene), Key.Digit1 + i, MenuStyle.QuietButtonColor);
            Ui.Panel(card.SceneObject, "Picture", new Rgba(0.6f, 0.55f, 0.5f), Ui.At(0.5f, 0, 360, 340, 0, 30), chapter.Card)
                .GetComponent<Image>()!.RaycastTarget = false;
            Ui.Label(card.SceneObject, "Number", number, 110, Ui.At(0.5f, 1, 360, 140, 0, -10), color: MenuStyle.TitleColor);
        }
        MenuStyle.IconButton(canvas, "IcoSetup", "icon/settings", Ui.At(1, 0, 110, 110, -80, 80), setup.ShowSetup, Key.Escape);
    }
}
