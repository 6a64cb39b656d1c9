/*
 * Checks the code lock by tapping keys with simulated pointer input and reading the outcome from
 * static VariblesGlobal fields, lamps, doors and sounds. One group of tests builds a small room
 * through Keypad, whose constructor fixes the code at 4721, and types with Runner.TapOn. Two
 * theories load the chapter scenes instead and measure the light on the written code and the
 * layout and size of the digits. The typed digits and the open flag are static and outlive a room,
 * so the assertions rely on a new scene starting them at "" and "CLOSE".
 */
using System.Globalization;
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.CodeLock;

public sealed class KeypadTests
{
    private const string Code = "4721";

    /// <summary>A row of keys "0" to "9" in front of the player at the given distance, the two lamps, a code door and a key door.</summary>
    private sealed class Keypad : IDisposable
    {
        public Keypad(float distance = 2)
        {
            Runner = Rooms.Scene(() =>
            {
                for (int i = 0; i < 10; i++)
                {
                    var key = new SceneObject($"Key{i}");
                    // Keys stand 0.1 apart, from x = -0.45 for "0" to 0.45 for "9". With boxes
                    // 0.06 wide a gap of 0.04 remains, so a tap on one key's centre does not land
                    // on its neighbour.
                    key.Transform.Position = new Vector3(-0.45f + 0.1f * i, 0, distance);
                    key.AddComponent(new BoxCollider { Center = new Vector3(0, 1.6f, 0), Size = new Vector3(0.06f) });
                    Keys[i] = key.AddComponent(new CODE { NameB = i.ToString(CultureInfo.InvariantCulture) });
                }
                Red = Shapes.Box(null, "CodeColorRed", new Vector3(-0.3f, 2.4f, distance), new Vector3(0.1f), Rgba.Red, collider: false).GetComponent<MeshRenderer>()!;
                Green = Shapes.Box(null, "CodeColorGreen", new Vector3(0.3f, 2.4f, distance), new Vector3(0.1f), Rgba.Green, collider: false).GetComponent<MeshRenderer>()!;
                CodeDoor = Rooms.Clickable("CodeDoor", new Vector3(-1.5f, 0, 2.5f), new DoorCode { Angle = 90 });
                KeyDoor = Rooms.Clickable("KeyDoor", new Vector3(1.5f, 0, 2.5f), new Door { Lock = true, LockNameKey = "KeyDark", Angle = 90 });
            });
            // Set after the scene is built, so the known code replaces whatever start-up left in
            // the field.
            VariblesGlobal.CODEnumberGenerate = Code;
        }

        public SceneRunner Runner { get; }
        public CODE[] Keys { get; } = new CODE[10];
        public MeshRenderer Red { get; private set; } = null!;
        public MeshRenderer Green { get; private set; } = null!;
        public DoorCode CodeDoor { get; private set; } = null!;
        public Door KeyDoor { get; private set; } = null!;

        public void Type(string digits)
        {
            // The character's distance from '0' is the index, so '7' taps Keys[7]. Anything but
            // '0' to '9' would fall outside the array.
            foreach (char c in digits) Runner.TapOn(Keys[c - '0']);
        }

        public void Dispose() => Runner.Dispose();
    }

    [Fact]
    public void The_green_lamp_is_dark_and_the_red_one_lit_when_the_level_starts()
    {
        using var pad = new Keypad();

        Assert.False(pad.Green.Enabled);
        Assert.True(pad.Red.Enabled);
        Assert.Equal("CLOSE", VariblesGlobal.CODEnumberGenerateOpen);
    }

    /// <summary>
    /// The lock keeps a sliding window of four digits and tests it as keys arrive. "47219" shows
    /// that opening sticks: 4721 opens the lock, then 9 pushes out the 4 and leaves "7219", yet the
    /// state stays "OPEN".
    /// </summary>
    [Theory]
    [InlineData(Code, Code, true)]
    [InlineData("9" + Code, Code, true)]
    [InlineData("12" + Code, Code, true)]
    [InlineData("472", "472", false)]
    [InlineData("1234", "1234", false)]
    [InlineData("47219", "7219", true)]
    [InlineData("123456", "3456", false)]
    public void The_lock_compares_the_last_four_digits_typed(string typed, string kept, bool opens)
    {
        using var pad = new Keypad();

        pad.Type(typed);

        Assert.Equal(kept, VariblesGlobal.CODEnumber);
        Assert.Equal(opens ? "OPEN" : "CLOSE", VariblesGlobal.CODEnumberGenerateOpen);
        Assert.Equal(opens, pad.Green.Enabled);
        Assert.Equal(!opens, pad.Red.Enabled);
    }

    [Fact]
    public void The_code_opens_the_code_door_and_nothing_else()
    {
        using var pad = new Keypad();
        pad.Type(Code);

        pad.Runner.TapOn(pad.CodeDoor);
        // The key door is tapped too, to show that the code leaves an ordinary lock untouched.
        pad.Runner.TapOn(pad.KeyDoor);

        Assert.True(pad.CodeDoor.Open);
        Assert.False(pad.KeyDoor.Open);
        Assert.True(pad.KeyDoor.Lock);
    }

    [Fact]
    public void A_wrong_code_leaves_the_code_door_shut_and_silent()
    {
        using var pad = new Keypad();
        pad.Type("1274");
        // Clears the sounds of typing, so the count below covers the tap on the door alone.
        pad.Runner.Quiet();

        pad.Runner.TapOn(pad.CodeDoor);

        Assert.False(pad.CodeDoor.Open);
        Assert.Equal(0, pad.Runner.Sounds("SoundDoor2"));
    }

    [Fact]
    public void Every_key_beeps_and_the_completing_one_plays_the_open_sound_first()
    {
        using var pad = new Keypad();
        pad.Type("472");
        Assert.Equal(3, pad.Runner.Sounds("soundBeep"));
        Assert.Equal(0, pad.Runner.Sounds("openCode"));
        pad.Runner.Quiet();

        pad.Type("1");

        Assert.Equal(1, pad.Runner.Sounds("openCode"));
        Assert.Equal(1, pad.Runner.Sounds("soundBeep"));
        // Both sounds come from the same tap, so their order is read from their positions in the
        // runner's records. The open sound must also sit at key "1", the last digit of the code.
        Assert.True(pad.Runner.IndexOf("openCode") < pad.Runner.IndexOf("soundBeep"));
        Assert.Equal(pad.Keys[1].Transform.Position, pad.Runner.Get("openCode").Transform.Position);
    }

    [Fact]
    public void After_the_code_only_the_completing_key_stops_typing()
    {
        using var pad = new Keypad();
        pad.Type(Code);
        pad.Runner.Quiet();

        // The completing key still beeps, but its digit is not added. A second "1" would otherwise
        // turn 4721 into 7211.
        pad.Type("1");
        Assert.Equal(Code, VariblesGlobal.CODEnumber);
        Assert.Equal(1, pad.Runner.Sounds("soundBeep"));
        Assert.Equal(0, pad.Runner.Sounds("openCode"));

        // Other keys go on typing: 9 makes "7219", then 4 makes "2194". The lock must stay open
        // although the window no longer matches the code.
        pad.Type("94");
        Assert.Equal("2194", VariblesGlobal.CODEnumber);
        Assert.Equal("OPEN", VariblesGlobal.CODEnumberGenerateOpen);
        Assert.True(pad.Green.Enabled);
    }

    [Fact]
    public void A_long_press_pushes_the_key_in_and_lets_it_out_without_typing()
    {
        using var pad = new Keypad();
        var key = pad.Keys[4];
        float rest = key.Transform.Position.X;
        // Taken while the key is at rest, because the press moves the key and the release should
        // land on the same screen point.
        var screen = pad.Runner.ScreenPointOf(key.SceneObject);

        pad.Runner.Press(screen);
        Assert.Equal(rest + 0.015f, key.Transform.Position.X, 5);
        // Half a second is too long to count as a tap, so the release returns the key to rest
        // without a digit or a beep.
        pad.Runner.Seconds(0.5f);
        pad.Runner.Release(screen);

        Assert.Equal(rest, key.Transform.Position.X, 5);
        Assert.Equal("", VariblesGlobal.CODEnumber);
        Assert.Equal(0, pad.Runner.Sounds("soundBeep"));
    }

    [Fact]
    public void A_tap_from_beyond_reach_neither_moves_nor_types()
    {
        // At 3.2 the keys are out of reach, whereas the default distance of 2 lets them work. The
        // press itself must already be refused, so the position is checked before the release.
        using var pad = new Keypad(distance: 3.2f);
        var key = pad.Keys[4];
        float rest = key.Transform.Position.X;
        var screen = pad.Runner.ScreenPointOf(key.SceneObject);

        pad.Runner.Press(screen);
        Assert.Equal(rest, key.Transform.Position.X, 5);
        pad.Runner.Release(screen);

        Assert.Equal("", VariblesGlobal.CODEnumber);
        Assert.Equal(0, pad.Runner.Sounds("soundBeep"));
    }

    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void The_door_code_written_in_the_chapter_lies_in_light(string scene)
    {
        using var runner = new SceneRunner(scene);
        VariblesGlobal.GameMode = 0;
        runner.Step();
        // Dark red on dark wood only reads where a lamp falls on it.
        var code = runner.Get("textcode").Transform.Position;
        float light = Lighting.At(runner.Runtime, code);
        // The limit is taken from PickUpLight rather than repeated here, so this test follows any
        // change to that threshold.
        Assert.True(light >= PickUpLight.DarkBelow, $"the code at {code} gets {light:0.00} of a lamp's light");
    }

    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void The_chapter_keypad_reads_as_a_telephone_does_and_its_digits_read_from_two_metres(string scene)
    {
        using var runner = new SceneRunner(scene);
        VariblesGlobal.GameMode = 0;
        runner.Step();
        var pad = runner.Get("CodeLock").Transform;
        // The player stands two metres out from the plate, looking straight at it.
        var eye = pad.Position + pad.Forward * 2;
        var camera = new SceneObject("TypingEye").AddComponent(new Camera { Depth = 50, FieldOfView = 60 });
        camera.Transform.Position = eye;
        // The view direction runs from the eye back to the plate, the reverse of the Forward
        // offset used to place the eye.
        camera.Transform.Rotation = MathUtil.LookRotation(pad.Position - eye, Vector3.UnitY);
        runner.Step();
        var screen = new Vector2(1280, 720);
        // Projects a key, found by name below the pad, to pixels in a 1280 by 720 window. A key
        // that is absent makes the lookup fail with an exception rather than an assertion.
        Vector3 At(string key) => camera.WorldToScreenPoint(pad.Find(key)!.Position, screen);

        string[] rows = ["123", "456", "789"];
        // The inner loop stops at column 1 because it compares each key with its right-hand
        // neighbour: 1 with 2, then 2 with 3. Heights need to agree only to one decimal of a
        // pixel.
        foreach (var row in rows)
            for (int c = 0; c < 2; c++)
            {
                Assert.True(At(row[c].ToString()).X < At(row[c + 1].ToString()).X, $"\"{row[c]}\" is not left of \"{row[c + 1]}\"");
                Assert.Equal(At(row[c].ToString()).Y, At(row[c + 1].ToString()).Y, 1);
            }
        // Screen Y grows downwards, so a smaller Y means a higher row: 123 above 456 above 789,
        // with 0 straight below 8.
        for (int r = 0; r < 2; r++)
            Assert.True(At(rows[r][0].ToString()).Y < At(rows[r + 1][0].ToString()).Y);
        Assert.True(At("8").Y < At("0").Y);
        Assert.Equal(At("8").X, At("0").X, 1);

        foreach (var digit in pad.SceneObject.GetComponentsInChildren<TextMesh>())
        {
            var middle = digit.Transform.Position;
            // Half the character size, taken along the digit's own up direction, reaches from its
            // middle to its top or bottom edge. The difference between the two projected Y values
            // is the height in pixels.
            var up = digit.Transform.Up * digit.CharacterSize / 2;
            float pixels = camera.WorldToScreenPoint(middle - up, screen).Y - camera.WorldToScreenPoint(middle + up, screen).Y;
            Assert.True(pixels >= 20, $"\"{digit.Text}\" is {pixels:0} pixels high in a 720-line window");
        }
    }
}
