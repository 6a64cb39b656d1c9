using System.Globalization;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Player;

/// <summary>The stun gun's fire button: one projectile per charge, pushed along the view.</summary>
public sealed class IcoShoot : Behaviour
{
    private const float ShotForce = 1300f;

    private SceneObject? CameraObject;
    private SceneObject? MuzzleObject;

    /// <summary>A second key that fires too (the right mouse button); the button's own hotkey is the first.</summary>
    public Key AlternateKey = Key.MouseRight;

    protected override void Start()
    {
        CameraObject = SceneObject.Find("FirstPersonCharacter");
        MuzzleObject = SceneObject.Find("BulletPos");
    }

    protected override void Update()
    {
        if (AlternateKey != Key.None && Input.WasKeyPressed(AlternateKey)) GetComponent<Button>()?.Click();
    }

    public void Shoot()
    {
        if (VariblesGlobal.PlayerHide == 1) return;
        if (VariblesGlobal.Ammo >= 1)
        {
            VariblesGlobal.Ammo -= 1;
            var label = SceneObject.Find("IcoBulletText")?.GetComponent<Text>();
            if (label != null) label.Value = VariblesGlobal.Ammo.ToString(CultureInfo.InvariantCulture);
            var bullet = Resources.Instantiate("bullet");
            if (bullet != null)
            {
                if (MuzzleObject != null) bullet.Transform.Position = MuzzleObject.Transform.Position;
                var forward = CameraObject?.Transform.Forward ?? bullet.Transform.Forward;
                bullet.GetComponent<RigidBody>()?.AddForce(forward * ShotForce);
            }
            // Heard from the gun: the button sits on the canvas, which has no place in the world.
            SharedRoutines.SpawnSound("Sound/electricsound", SoundPlacement.MovedToEmitter, MuzzleObject?.Transform.Position ?? Transform.Position);
            return;
        }
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text1);
    }
}
