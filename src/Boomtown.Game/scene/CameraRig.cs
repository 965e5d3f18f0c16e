using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The scene camera: one object with the orthographic camera, its flags and its glide, on the home
/// pose; the touch control on a child that lies flat on the ground under it, so the pan follows the
/// ground plane.
/// </summary>
internal static class CameraRig
{
    public static CameraMove Build(World world)
    {
        var rig = world.CreateObject("camera");
        var view = rig.AddComponent<Camera>();
        move.ResetToHome(view);
        // The home pose stands only 3 units above the ground: a near plane well behind the camera keeps
        // the ground at the bottom of the screen (which lies behind the camera's height) drawn and tappable.
        view.nearClipPlane = -40f;
        view.backgroundColor = Rgba.Hex("#9fd4f0");
        var flags = rig.AddComponent<CameraMove>();
        rig.AddComponent<cameraFocus>().camera = view;

        var carrier = world.CreateObject("drag plane", rig);
        carrier.transform.position = new Vector3(rig.transform.position.X, 0f, rig.transform.position.Z);
        carrier.transform.rotation = Quaternion.Identity;
        carrier.AddComponent<move>().Camera = view;
        return flags;
    }
}
