/*
 * Builds the screen where a hunting mode is picked and the chapter run is started. The pregame
 * component is created first, since it supplies the select handlers, the start handler and the two
 * mark images. A table then yields one button per mode, each with a mark and an empty caption.
 */
using Quillo.Content.Building;
using Quillo.Content.Templates;
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Content.Scenes;

/// <summary>"pregame": choose how the old people hunt you.</summary>
public static class ModeScene
{
    public static void Build()
    {
        var canvas = MenuStyle.MenuScreen();
        Ui.Label(canvas, "TextTitle", "", 80, Ui.At(0.5f, 0, 1400, 120, 0, 110), color: MenuStyle.TitleColor);

        var screen = new SceneObject("ModeScreen");
        var mode = screen.AddComponent<pregame>();
        var setup = screen.AddComponent<IcoSetup>();

        (string Mark, string Caption, Action Select)[] rows =
        [
            ("Ghost", "TextGhost", mode.SelectGhost),
            ("Easy", "TextEasy", mode.SelectEasy),
            ("Classic", "TextClassic", mode.SelectClassic),
            ("Hard", "TextHard", mode.SelectHard),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            // Position and hotkey both follow the table order: Classic, at index 2, lands at y =
            // 250 + 240 = 490 on Digit3.
            var row = Ui.Button(canvas, "Mode" + rows[i].Mark, "", Ui.At(0.5f, 0, 620, 100, 0, 250 + i * 120), rows[i].Select,
                Key.Digit1 + i, MenuStyle.QuietButtonColor);
            // Only Classic starts with the checked image, so it is the choice shown at first. The
            // mark ignores raycasts so that a press on it still reaches the row's button.
            Ui.Panel(row.SceneObject, rows[i].Mark, MenuStyle.TextColor, Ui.At(0, 0.5f, 64, 64, 60, 0),
                rows[i].Mark == "Classic" ? mode.ImgCheck : mode.ImgUnCheck).GetComponent<Image>()!.RaycastTarget = false;
            Ui.Label(row.SceneObject, rows[i].Caption, "", 48, Ui.At(0, 0.5f, 460, 90, 150, 0), TextAnchor.MiddleLeft);
        }
        Ui.Label(canvas, "TextDesc", "", 40, Ui.At(0.5f, 0, 1300, 110, 0, 735));
        MenuStyle.Button(canvas, "ButtonStart", "", Ui.At(0.5f, 1, 520, 110, 0, -110), mode.StartGame, Key.Enter, "TextStart", fontSize: 56);
        MenuStyle.IconButton(canvas, "IcoSetup", "icon/settings", Ui.At(1, 0, 110, 110, -80, 80), setup.ShowSetup, Key.Escape);
    }
}
