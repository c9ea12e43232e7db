/*
 * Checks the orthographic camera's arithmetic, first alone through WorldWidth and then through a
 * whole frame, where a sprite's place in the draw list shows how world units become canvas units.
 */
using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Ui;
using Nurvela.Engine.World;

namespace Nurvela.Engine.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// Width is 2 × size × aspect, as in 2 × 5 × 0.5625 = 5.625.
    /// </summary>
    [Theory]
    [InlineData(5f, 1080f / 1920f, 5.625f)]
    [InlineData(10f, 1f, 20f)]
    [InlineData(2.5f, 2f, 10f)]
    public void The_world_width_is_twice_the_size_times_the_aspect(float size, float aspect, float width)
    {
        var camera = new HeadlessHost().Scene.CreateObject("camera").AddComponent(new Camera { OrthographicSize = size, Aspect = aspect });

        Assert.Equal(width, camera.WorldWidth, 0.0001f);
    }

    [Fact]
    public void A_sprite_one_world_width_to_the_side_is_drawn_one_canvas_width_to_the_side()
    {
        var host = new HeadlessHost();
        var eye = host.Scene.CreateObject("camera");
        eye.Position = new Vector3(3, 1, -10);
        var camera = eye.AddComponent<Camera>();
        host.Scene.MainCamera = camera;
        var planet = host.Scene.CreateObject("planet");
        // The offsets are taken from the camera's own place, (3, 1), so a mapping that ignored its
        // position would fail. Half the size upwards is a quarter of the view's height, and as
        // canvas y grows downwards the sprite lands at 1/2 − 1/4 = 1/4 of the height.
        planet.Position = new Vector3(3 + camera.WorldWidth, 1 + camera.OrthographicSize / 2, 0);
        var sprite = planet.AddComponent(new WorldSprite { Sprite = new Sprite("jupiter", "planets/jupiter.png", 64, 64), Size = new Vector2(2, 2) });

        host.Begin();
        host.Frame();

        var drawn = Assert.Single(host.DrawList.Commands, c => c.Kind == DrawKind.Sprite);
        Assert.Same(sprite.Sprite, drawn.Sprite);
        Assert.Equal(Canvas.ReferenceWidth / 2 + Canvas.ReferenceWidth, drawn.Bounds.Center.X, 0.01f);
        Assert.Equal(Canvas.ReferenceHeight / 4, drawn.Bounds.Center.Y, 0.01f);
        Assert.Equal(2 * camera.PixelsPerUnit, drawn.Bounds.Width, 0.01f);
    }
}
