/*
 * Runs a Destroyer frame by frame on a headless host and checks the cycle in which its heart
 * object climbs from the spawner's position and is put back there after a wait. Build assembles a
 * small scene and begins it, and Respawns steps time and reads each return from a drop in height.
 * The last test uses the whole app instead, to check the planet's place in view and in the draw
 * order. Because Destroyer.instance is static, shared state is reset around each test.
 */
using System.Numerics;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.World;
using Nurvela.Tests.App;
using Nurvela.Ui;

namespace Nurvela.Tests.Ui;

/// <summary>
/// xUnit never runs tests of one collection in parallel with each other, which the shared static
/// values need.
/// </summary>
[Collection("StaticState")]
public sealed class DestroyerTests : IDisposable
{
    private static readonly Vector3 SpawnPoint = new(1, -5, 0);

    private readonly HeadlessHost host = new();

    /// <summary>
    /// xUnit creates a new instance per test, so this constructor and Dispose bracket each one.
    /// </summary>
    public DestroyerTests() => StaticState.Reset();

    public void Dispose() => StaticState.Reset();

    private (Destroyer Spawner, SceneObject Planet, Body2D Body) Build(params string[] pictures)
    {
        var planet = host.Scene.CreateObject("Planet");
        planet.AddComponent<WorldSprite>();
        var body = planet.AddComponent(new Body2D { GravityScale = 0.1f, Drag = 0.6f });
        planet.AddComponent<FlyingHeart>();
        var spawnerObject = host.Scene.CreateObject("Spawner");
        spawnerObject.Position = SpawnPoint;
        var spawner = spawnerObject.AddComponent(new Destroyer
        {
            heart = planet,
            planetSprites = pictures.Select(p => new Sprite(p, p + ".png", 256, 256)).ToList(),
        });
        // Begin comes last, once the spawner has its position, heart and sprites.
        host.Begin();
        return (spawner, planet, body);
    }

    /// <summary>Runs frames and gives the times (since this call) at which the planet was put back at the spawn point.</summary>
    private List<double> Respawns(SceneObject planet, double seconds)
    {
        var times = new List<double>();
        var elapsed = 0.0;
        var lastY = planet.Position.Y;
        while (elapsed < seconds)
        {
            host.Frame(seconds: 0.02);
            elapsed += 0.02;
            // Height grows throughout a pass, so a drop between two frames means a return to the
            // spawn point.
            if (planet.Position.Y < lastY) times.Add(elapsed);
            lastY = planet.Position.Y;
        }
        return times;
    }

    [Fact]
    public void Starting_again_during_a_wait_puts_the_planet_back_at_rest_and_leaves_one_cycle()
    {
        var (spawner, planet, body) = Build("ringed", "icy", "ocean");
        host.RunFor(2, 0.02);
        // Tilted by hand so that the restart has a rotation to undo.
        planet.Rotation = 30;
        Assert.True(planet.Position.Y > SpawnPoint.Y && body.Velocity.Y > 0);

        spawner.StartFlying();

        Assert.Equal((SpawnPoint, Vector2.Zero, 0f), (planet.Position, body.Velocity, planet.Rotation));
        // The abandoned cycle would have come back 3 s later; only the new one does, 5 s after its start.
        var respawns = Respawns(planet, 7.5);
        // The 7.5 s window takes in the old return at 3 s and the new one at 5 s, but not a second
        // new one at 10 s.
        Assert.Single(respawns);
        Assert.InRange(respawns[0], 4.95, 5.1);
    }

    [Fact]
    public void Within_a_pass_the_planet_rises_ever_faster_under_its_push_and_crosses_the_view()
    {
        var (_, planet, body) = Build("rocky");
        host.Frame();
        var lastY = planet.Position.Y;
        var lastSpeed = 0f;
        // 235 frames of 0.02 s make 4.7 s, which ends before the 5 s return would drop the planet.
        for (var frame = 0; frame < 235; frame++)
        {
            host.Frame(seconds: 0.02);
            Assert.True(planet.Position.Y > lastY, $"the planet did not rise in frame {frame}");
            // Equal speeds pass, since drag may level the speed off.
            Assert.True(body.Velocity.Y >= lastSpeed, $"the planet slowed in frame {frame}");
            (lastY, lastSpeed) = (planet.Position.Y, body.Velocity.Y);
        }
        Assert.True(planet.Position.Y > SpawnPoint.Y + 8, $"the planet reached only {planet.Position.Y}");
    }

    [Fact]
    public void Each_wait_reads_the_frequency_when_it_begins_and_one_picture_serves_every_pass()
    {
        var (spawner, planet, _) = Build("gas-giant");
        // Set after Build has begun the first wait, which therefore keeps its 5 s; returns fall
        // near 5, 7 and 9 s.
        spawner.frequency = 2;

        var respawns = Respawns(planet, 9.5);

        Assert.Equal(3, respawns.Count);
        Assert.InRange(respawns[0], 4.9, 5.1);
        Assert.InRange(respawns[1] - respawns[0], 1.9, 2.1);
        Assert.Equal("gas-giant", planet.GetComponent<WorldSprite>()!.Sprite!.Name);
        Assert.Same(spawner, Destroyer.instance);
    }

    [Fact]
    public void In_the_app_the_planet_starts_below_the_view_rises_across_it_and_is_drawn_behind_the_screens()
    {
        using var app = AppHarness.Create();
        var planet = Destroyer.instance!.heart;
        var camera = app.Host.Scene.MainCamera!;
        // Canvas Y grows downwards, so a value beyond the reference height lies below the view.
        Assert.True(camera.WorldToCanvas(planet.Position).Y > Engine.Ui.Canvas.ReferenceHeight, "the planet starts in view");

        app.Host.RunFor(4.5);

        Assert.True(camera.WorldToCanvas(planet.Position).Y < 300, $"the planet is still at {planet.Position.Y}");
        var commands = app.Host.DrawList.Commands;
        var planetAt = commands.ToList().FindIndex(c => c.Kind == DrawKind.Sprite && c.Sprite == planet.GetComponent<WorldSprite>()!.Sprite);
        var firstText = commands.ToList().FindIndex(c => c.Kind == DrawKind.Text);
        // Commands are listed in drawing order. FindIndex gives -1 for a planet that was not
        // drawn, which fails the lower bound.
        Assert.InRange(planetAt, 0, firstText);
    }
}
