/*
 * Projects a world point into a camera's viewport and tests whether it falls inside the frame and
 * in front of the camera. On request, isBlocked then casts a ray from the camera towards the point
 * to look for something in between.
 */
namespace BrevloGames.Utils;

/// <summary>Tells whether a world point can be seen. Without a camera, the main one is asked.</summary>
public static class CameraUtils
{
    private const float RayOvershoot = 0.05f;
    private const float SamePointDistanceSqr = 9.9999994e-11f;

    public static bool PointInCameraView(Vector3 point, Camera? camera, bool checkPhysicBlocking)
    {
        camera ??= Camera.Main;
        if (camera is null)
        {
            Log.Error("ERROR#39sdklklsd89: No Camera");
            return false;
        }

        var seen = camera.WorldToViewport(point);
        // The bounds are exclusive, so a point exactly on the frame's edge counts as unseen.
        var inView = is01(seen.X) && is01(seen.Y) && seen.Z > 0;
        return inView && !(checkPhysicBlocking && isBlocked(camera.Owner.Position, point));
    }

    public static bool PointInCameraViewSimple(Vector3 point, Camera? camera) =>
        PointInCameraView(point, camera, checkPhysicBlocking: false);

    public static bool is01(float value) => value is > 0 and < 1;

    private static bool isBlocked(Vector3 eye, Vector3 point)
    {
        var ray = new Ray(eye, (point - eye).NormalizedOrZero());
        // The ray runs slightly past the point, so that a surface at the point is still reached. A
        // hit within about 0.00001 of the point is taken as the point itself and does not block.
        return Physics.Raycast(ray, Vector3.Distance(eye, point) + RayOvershoot, LayerMask.DefaultRaycast, out var hit)
            && Vector3.DistanceSquared(hit.Point, point) >= SamePointDistanceSqr;
    }
}
