/*
 * Lays out the main menu: one object holding the click handlers, a column of buttons, and two
 * panels on the same canvas. Build creates the StartUiMain and IcoSetup components before any
 * button, because the buttons are given methods bound to those instances. The panel helpers run
 * last; the language panel brings its own handler component, while the achievements panel borrows
 * StartUiMain for its close button.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Content.Templates;
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Content.Scenes;

/// <summary>"main": the menu over the night yard, with its language and achievements panels.</summary>
public static class MainMenuScene
{
    public static void Build()
    {
        var canvas = MenuStyle.MenuScreen();
        MenuStyle.Title(canvas, "QUILLO");

        var menu = new SceneObject("MainMenu");
        var ui = menu.AddComponent<StartUiMain>();
        var setup = menu.AddComponent<IcoSetup>();

        var column = Ui.Element(canvas, "Buttons", Ui.Centered(560, 520, 0, 40));
        MenuStyle.Button(column, "ButtonStart", "START", Ui.At(0.5f, 0, 520, 110, 0, 55), ui.StartGame, Key.Enter, "TextStart", fontSize: 56);
        MenuStyle.Button(column, "ButtonSettings", "SETTINGS", Ui.At(0.5f, 0, 520, 90, 0, 185), setup.ShowSetup, Key.S, "TextSetting", quiet: true);

        // The seven small buttons below take their offsets from Panel2 and not from the column, so
        // moving Panel2 moves them as one block.
        var panel2 = Ui.Element(column, "Panel2", rt => rt.At(new Vector2(0.5f, 0), new Vector2(520, 300), new Vector2(0, 390)));
        MenuStyle.IconButton(panel2, "ButtonAchievements", "icon/star", Ui.At(0.5f, 0, 160, 90, -180, 0), ui.ShowAchivments, Key.A);
        MenuStyle.Button(panel2, "ButtonLanguage", "Aa", Ui.At(0.5f, 0, 160, 90, 0, 0), ui.ShowLanguagePanel, Key.L, quiet: true);
        MenuStyle.IconButton(panel2, "ButtonCharacters", "icon/info", Ui.At(0.5f, 0, 160, 90, 180, 0), ui.infoCharacters, Key.I);
        MenuStyle.IconButton(panel2, "ButtonRate", "icon/heart", Ui.At(0.5f, 0, 160, 80, -180, 105), ui.RateGame, Key.R);
        MenuStyle.IconButton(panel2, "ButtonChat", "icon/chat", Ui.At(0.5f, 0, 160, 80, 0, 105), ui.Disqord, Key.D);
        MenuStyle.IconButton(panel2, "ButtonPolicy", "icon/shield", Ui.At(0.5f, 0, 160, 80, 180, 105), ui.ShowPolicy, Key.P);
        MenuStyle.IconButton(panel2, "ButtonExit", "icon/exit", Ui.At(0.5f, 0, 520, 70, 0, 200), ui.ExitApp, Key.Q);

        // Anchor (1, 1) is the lower right corner, and the negative offsets pull the label inwards
        // from it.
        Ui.Label(canvas, "TextVersion", "", 28, rt => rt.At(new Vector2(1, 1), new Vector2(400, 50), new Vector2(-20, -16)), TextAnchor.LowerRight,
            new Rgba(0.7f, 0.7f, 0.7f));

        LanguagePanel(canvas);
        AchievementsPanel(canvas, ui);
    }

    private static void LanguagePanel(SceneObject canvas)
    {
        var panel = Ui.Panel(canvas, "PanelLanguage", MenuStyle.PanelColor, Ui.Centered(760, 620));
        panel.AddComponent<CoveringPanel>();
        // Must exist before the table below, whose entries are methods bound to this instance.
        var change = panel.AddComponent<ChangeLanguage>();
        (string Caption, Action Choose)[] languages =
        [
            ("English", change.aEnglish), ("Русский", change.aRussian), ("Deutsch", change.aGerman),
            ("Español", change.aSpanish), ("日本語", change.aJapanese), ("Türkçe", change.aTurkish),
        ];
        for (int i = 0; i < languages.Length; i++)
        {
            // Fills two columns row by row: index 3 (Español) gives col 1 and row 1, so x is 175
            // and y is 130 + 150 = 280.
            int col = i % 2, row = i / 2;
            // Names count from 1 while the index counts from 0, so index 5 becomes Language6 on
            // the key five after Digit1. This relies on the digit keys being consecutive, and a
            // tenth language would run past Digit9.
            MenuStyle.Button(panel, "Language" + (i + 1), languages[i].Caption, Ui.At(0.5f, 0, 320, 110, col == 0 ? -175 : 175, 130 + row * 150),
                languages[i].Choose, Key.Digit1 + i, quiet: true);
        }
    }

    private static void AchievementsPanel(SceneObject canvas, StartUiMain ui)
    {
        var panel = Ui.Panel(canvas, "PanelAchievements", MenuStyle.PanelColor, Ui.Centered(900, 640));
        panel.AddComponent<CoveringPanel>();
        panel.AddComponent<PanelAchievements>();
        // Counts from 1 because the number becomes part of the object names, Box1 to Box4 and
        // likewise for the ticks and texts.
        for (int i = 1; i <= 4; i++)
        {
            // One y serves the box, the tick and the text, which keeps a row aligned: row 1 is at
            // 90 and row 4 at 90 + 3 * 115 = 435.
            float y = 90 + (i - 1) * 115;
            Ui.Panel(panel, "Box" + i, new Rgba(0.2f, 0.2f, 0.22f), Ui.At(0, 0, 70, 70, 90, y));
            Ui.Panel(panel, "Acheck" + i, new Rgba(0.3f, 0.9f, 0.35f), Ui.At(0, 0, 60, 60, 90, y), "icon/check");
            Ui.Label(panel, "TextAchive" + i, "", 40, Ui.At(0, 0, 680, 80, 190, y), TextAnchor.MiddleLeft);
        }
        MenuStyle.IconButton(panel, "ButtonClose", "icon/close", Ui.At(1, 0, 90, 90, -55, 55), ui.HideAchivements, Key.Backspace);
    }
}
