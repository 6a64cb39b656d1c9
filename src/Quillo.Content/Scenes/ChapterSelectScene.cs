using Quillo.Content.Building;
using Quillo.Content.Templates;
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Content.Scenes;

/// <summary>"chapters": the three chapters, all open.</summary>
public static class ChapterSelectScene
{
    public static void Build()
    {
        var canvas = MenuStyle.MenuScreen();
        MenuStyle.Title(canvas, "QUILLO");

        var screen = new SceneObject("ChapterScreen");
        var chapters = screen.AddComponent<selectchapter>();
        var setup = screen.AddComponent<IcoSetup>();

        (string Number, string Sprite, Action Choose)[] cards =
        [
            ("1", "chapter/house", chapters.Chapter1),
            ("2", "chapter/yard", chapters.Chapter2),
            ("3", "chapter/river", chapters.Chapter3),
        ];
        for (int i = 0; i < cards.Length; i++)
        {
            var card = Ui.Button(canvas, "Chapter" + cards[i].Number, "", Ui.Centered(420, 520, (i - 1) * 480, 60), cards[i].Choose,
                Key.Digit1 + i, MenuStyle.QuietButtonColor);
            Ui.Panel(card.SceneObject, "Picture", new Rgba(0.6f, 0.55f, 0.5f), Ui.At(0.5f, 0, 360, 340, 0, 30), cards[i].Sprite)
                .GetComponent<Image>()!.RaycastTarget = false;
            Ui.Label(card.SceneObject, "Number", cards[i].Number, 110, Ui.At(0.5f, 1, 360, 140, 0, -10), color: MenuStyle.TitleColor);
        }
        MenuStyle.IconButton(canvas, "IcoSetup", "icon/settings", Ui.At(1, 0, 110, 110, -80, 80), setup.ShowSetup, Key.Escape);
    }
}
