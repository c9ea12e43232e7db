/*
 * Checks how a Body2D turns force, gravity and drag into velocity and position, by running physics
 * steps of 0.02 s on a headless scene. The constructor gives each test a planet at (1, 2, 7); a
 * test sets up the body, then RunSteps drives frames until the wanted number of steps has run.
 */
using System.Numerics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.World;

namespace Nurvela.Engine.Tests;

public sealed class Body2DTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject planet;
    private readonly Body2D body;

    public Body2DTests()
    {
        planet = host.Scene.CreateObject("planet");
        planet.Position = new Vector3(1, 2, 7);
        body = planet.AddComponent<Body2D>();
    }

    /// <summary>
    /// The expected speed after 1 s is force / mass + gravity × scale: 4 / 2 = 2 in the third row,
    /// 3 − 9.81 × 0.1 = 2.019 in the last.
    /// </summary>
    [Theory]
    //          mass  gravity scale  force x, y   velocity x, y after one second
    [InlineData(1f, 1f, 0f, 0f, 0f, -9.81f)]
    [InlineData(1f, 0.5f, 0f, 0f, 0f, -4.905f)]
    [InlineData(2f, 0f, 0f, 4f, 0f, 2f)]
    [InlineData(4f, 0f, 6f, 0f, 1.5f, 0f)]
    [InlineData(1f, 0.1f, 0f, 3f, 0f, 2.019f)]
    public void Force_over_mass_and_scaled_gravity_accelerate_the_body_in_the_physics_steps(
        float mass, float gravityScale, float forceX, float forceY, float velocityX, float velocityY)
    {
        body.Mass = mass;
        body.GravityScale = gravityScale;
        planet.AddComponent(new Pusher(new Vector2(forceX, forceY)));

        RunSteps(50);

        Assert.Equal(velocityX, body.Velocity.X, 0.001f);
        Assert.Equal(velocityY, body.Velocity.Y, 0.001f);
        // Each step moves by the velocity it ends with: over one second of steps that is 0.02² × (1 + 2 + … + 50) = 0.51 s × a.
        Assert.Equal(1 + velocityX * 0.51f, planet.Position.X, 0.001f);
        Assert.Equal(2 + velocityY * 0.51f, planet.Position.Y, 0.001f);
        Assert.Equal(7, planet.Position.Z);
    }

    [Fact]
    public void Drag_slows_a_coasting_body_and_holds_a_pushed_one_at_force_over_drag()
    {
        body.GravityScale = 0;
        body.Drag = 1;
        body.Velocity = new Vector2(10, 0);

        RunSteps(1);
        Assert.Equal(10 / 1.02f, body.Velocity.X, 0.0001f);

        body.Velocity = Vector2.Zero;
        planet.AddComponent(new Pusher(new Vector2(0, 3)));
        // After 30 s the speed has settled where one step's push, 3 × 0.02, equals what drag takes
        // from it.
        RunSteps(1500);
        Assert.Equal(3, body.Velocity.Y, 0.001f);
    }

    [Fact]
    public void A_force_lasts_for_one_step_only()
    {
        body.GravityScale = 0;
        host.Begin();
        host.Frame();

        body.AddForce(new Vector2(0, 50));
        RunSteps(5);

        // 50 × 0.02 s gives 1 in the first step; a force that was kept would reach 5 after five
        // steps.
        Assert.Equal(new Vector2(0, 1), body.Velocity);
    }

    [Fact]
    public void A_body_on_an_inactive_object_stands_still()
    {
        planet.SetActive(false);

        RunSteps(10);

        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Equal(new Vector3(1, 2, 7), planet.Position);
    }

    /// <summary>
    /// Begins the scene only if the test has not, then counts with a fresh StepCounter on its own
    /// object, so the count starts at zero and goes on while the planet is inactive.
    /// </summary>
    private void RunSteps(int steps)
    {
        if (!host.Scene.Begun)
        {
            host.Begin();
            host.Frame();
        }
        var counter = host.Scene.CreateObject("counter").AddComponent<StepCounter>();
        while (counter.Steps < steps) host.Frame(seconds: 0.02);
        Assert.Equal(steps, counter.Steps);
        counter.SceneObject.RemoveComponent(counter);
    }
}
