/*
 * Names the surfaces that BeaverSurfaceControl tells apart, Land being the default.
 */
namespace MT.Game;

public enum SurfaceType
{
    Land = 0,
    Water = 1,
}
