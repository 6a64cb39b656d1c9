/*
 * Ends the car ride when the player reaches this object. Start keeps and hides the two panels;
 * either contact handler calls Arrive, which shows the first panel and sets Finished. From then on
 * Update fades the car's sound and counts down to the second panel.
 */
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The car ending's finish line: the win panel on arrival, the end buttons five seconds later.</summary>
public sealed class trigger : Behaviour
{
    public AudioSource? CarSound;
    public SceneObject? PanelObject;
    public SceneObject? Panel2Object;
    public SceneObject? ImageTextObject;
    public int Finished;
    public float Panel2Delay = 5f;
    public int Panel2Shown;

    protected override void Start()
    {
        CarSound = UiLookup.Hold("BMWX54")?.GetComponent<AudioSource>();
        var mesh = GetComponent<MeshRenderer>();
        // Only the drawing is turned off, so the object can still be touched.
        if (mesh != null) mesh.Enabled = false;
        // Captions are written before the panels are hidden, because SetText finds only active
        // objects.
        UiLookup.SetText("FinishText", VariblesGlobalText.Text29);
        UiLookup.SetText("TextRate", VariblesGlobalText.Text30);
        UiLookup.SetText("TextMain", VariblesGlobalText.Text31);
        PanelObject = UiLookup.Hold("Panel");
        Panel2Object = UiLookup.Hold("Panel2");
        ImageTextObject = UiLookup.Hold("ImageText");
        Panel2Object?.SetActive(false);
        PanelObject?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) Arrive();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.Name == "Player") Arrive();
    }

    protected override void Update()
    {
        if (Finished != 1) return;
        // Loses 1 of volume a second, and stands before the Panel2Shown check so the fade does not
        // depend on the countdown.
        if (CarSound != null && CarSound.Volume > 0f) CarSound.Volume -= Time.DeltaTime;
        if (Panel2Shown != 0) return;
        Panel2Delay -= Time.DeltaTime;
        if (Panel2Delay <= 0f)
        {
            Panel2Shown = 1;
            SceneObject.Destroy(ImageTextObject);
            Panel2Object?.SetActive(true);
        }
    }

    /// <summary>
    /// May run more than once, as both handlers lead here; a repeat does not restart the countdown,
    /// since Panel2Delay is left alone.
    /// </summary>
    private void Arrive()
    {
        PanelObject?.SetActive(true);
        Finished = 1;
    }
}
