/*
 * Checks how frame times are cut into physics steps of 0.02 s, with a StepCounter that counts its
 * fixed updates. Each test takes a begun host from Started, feeds it frames of chosen length and
 * compares the count.
 */
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Time;

namespace Nurvela.Engine.Tests;

public sealed class FixedStepTests
{
    /// <summary>
    /// In the second row 0.05 s holds two steps and leaves 0.01; with the next 0.05 that makes
    /// 0.06, which is three.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.05 }, new[] { 2 })]
    [InlineData(new[] { 0.05, 0.05 }, new[] { 2, 3 })]
    [InlineData(new[] { 0.01, 0.01, 0.01 }, new[] { 0, 1, 0 })]
    [InlineData(new[] { 0.019, 0.002 }, new[] { 0, 1 })]
    [InlineData(new[] { 0.016, 0.016, 0.016 }, new[] { 0, 1, 1 })]
    [InlineData(new[] { 0.1 }, new[] { 5 })]
    public void Each_frame_runs_the_whole_steps_its_time_holds_and_carries_the_rest(double[] frames, int[] expectedSteps)
    {
        var (host, counter) = Started();

        // Select is lazy: the frames run when ToArray reads the sequence, which must happen only
        // once, since reading it again would run further frames.
        var steps = frames.Select(seconds =>
        {
            counter.Steps = 0;
            host.Frame(seconds: seconds);
            return counter.Steps;
        });

        Assert.Equal(expectedSteps, steps.ToArray());
    }

    [Fact]
    public void A_stalled_frame_is_simulated_as_the_longest_frame_and_its_remainder_carries_over()
    {
        var (host, counter) = Started();

        host.Frame(seconds: 3);
        Assert.Equal(FrameTime.MaxFrame, host.Scene.Time.DeltaTime);
        Assert.Equal(12, counter.Steps);

        counter.Steps = 0;
        host.Frame(seconds: 0.01);
        // Twelve steps use 0.24 s of the longest frame, and what is left fills one more step
        // together with this 0.01 s.
        Assert.Equal(1, counter.Steps);
    }

    [Fact]
    public void Physics_follows_the_time_scale()
    {
        var (host, counter) = Started();
        host.Scene.Time.TimeScale = 0.5f;

        // At half speed 0.08 s counts as 0.04 s, two steps; at scale zero the total stays at two.
        host.Frame(seconds: 0.08);
        Assert.Equal(2, counter.Steps);

        host.Scene.Time.TimeScale = 0;
        host.Frame(seconds: 0.08);
        Assert.Equal(2, counter.Steps);
    }

    [Fact]
    public void One_second_of_sixty_frames_is_fifty_steps()
    {
        var (host, counter) = Started();

        host.RunFrames(60);

        Assert.Equal(50, counter.Steps);
    }

    private static (HeadlessHost Host, StepCounter Counter) Started()
    {
        var host = new HeadlessHost();
        var counter = host.Scene.CreateObject("counter").AddComponent<StepCounter>();
        host.Begin();
        // The first frame only takes the clock's first reading.
        host.Frame();
        Assert.Equal(0, counter.Steps);
        return (host, counter);
    }
}
