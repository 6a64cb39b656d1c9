using System.Collections;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Ads;

/// <summary>
/// The gift icon that offers a rewarded video. It goes when the device cannot reach the probe's page
/// (no point offering a video that cannot load) and once a reward has been paid.
/// </summary>
public sealed class IcoPresent : Behaviour
{
    public const string ObjectName = "IcoPresent";

    public static readonly TimeSpan DefaultProbeTimeout = TimeSpan.FromSeconds(5);

    /// <summary>How long the probe waits for the page; tests shorten it.</summary>
    public static TimeSpan ProbeTimeout { get; set; } = DefaultProbeTimeout;

    protected override void Start()
    {
        string? address = GameSettings.Get(GameSettings.ProbeUrl);
        if (address == null)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        StartRoutine(CheckConnection(address));
    }

    protected override void Update()
    {
        if (VariblesGlobal.ADrewadShowed == 1) SceneObject.Destroy(SceneObject);
    }

    /// <summary>Bound to the icon's button.</summary>
    public void ShowRewad() => VariblesGlobal.ShowADrewad = true;

    /// <summary>
    /// Asks the page once and waits for the answer frame by frame, never holding the frame up. When the
    /// icon goes first, this routine stops with it and the late answer is dropped.
    /// </summary>
    public IEnumerator CheckConnection(string address)
    {
        var services = Runtime.Current?.Services;
        if (services == null) yield break;
        var request = services.Http.Get(address, ProbeTimeout);
        while (!request.IsCompleted) yield return null;
        bool answered = request.Status == TaskStatus.RanToCompletion && request.Result;
        if (!answered) SceneObject.Destroy(SceneObject);
    }
}
