using System.Reflection;

namespace Quillo.Engine;

/// <summary>The application: identifier, version, device language, frame rate, screen and quitting.</summary>
public static class App
{
    private static string? _deviceLanguage;

    public static string Identifier { get; set; } = "com.quillo.escape";

    public static string Version { get; } =
        typeof(App).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(App).Assembly.GetName().Version?.ToString() ?? "1.0.0";

    /// <summary>Frames per second the game asks for; while <see cref="VerticalSync"/> is on the host holds it to the display's refresh.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether each frame waits for the display's refresh; the host applies a change at the next frame.</summary>
    public static bool VerticalSync { get; set; } = true;

    public static bool QuitRequested { get; private set; }

    public static void Quit()
    {
        Log.Info("Quit requested.");
        QuitRequested = true;
    }

    public static void ResetQuit() => QuitRequested = false;

    public static int ScreenWidth => (int)(Runtime.Current?.Input.ScreenSize.X ?? 1920);
    public static int ScreenHeight => (int)(Runtime.Current?.Input.ScreenSize.Y ?? 1080);

    /// <summary>The device language's English name ("English", "Russian", …), from the locale; "English" when unknown.</summary>
    public static string DeviceLanguage
    {
        get => _deviceLanguage ??= LanguageFromLocale(LocaleFromEnvironment());
        set => _deviceLanguage = value;
    }

    /// <summary>The locale as the environment gives it: LC_ALL, then LC_MESSAGES, then LANG.</summary>
    public static string LocaleFromEnvironment()
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? v = Environment.GetEnvironmentVariable(name);
            if (!string.IsNullOrWhiteSpace(v)) return v;
        }
        return "";
    }

    /// <summary>"ru_RU.UTF-8" → "Russian"; unknown or "C"/"POSIX" → "English".</summary>
    public static string LanguageFromLocale(string locale)
    {
        string code = locale.Split('.', '@')[0].Split('_', '-')[0].ToLowerInvariant();
        return code switch
        {
            "ru" => "Russian",
            "de" => "German",
            "es" => "Spanish",
            "ja" => "Japanese",
            "tr" => "Turkish",
            "fr" => "French",
            "it" => "Italian",
            "pt" => "Portuguese",
            "uk" => "Ukrainian",
            "zh" => "Chinese",
            "ko" => "Korean",
            "pl" => "Polish",
            _ => "English",
        };
    }
}
