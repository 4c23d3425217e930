/*
 * Exercises the scene's life: adding services, ticking frames, waiting on its tasks and tearing it
 * down. The scenes run on a fake clock and move only when a test calls Tick, so waits can be
 * counted in frames. Service.Instance is static, so the tests that add a service tear the scene
 * down.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Engine.Tests;

public sealed class SceneTests
{
    private sealed class Service : SingletonComponent<Service>
    {
        public int frames;

        protected internal override void OnFrame() => frames++;
    }

    private static Scene NewScene() => new(new FakeTimeProvider());

    [Fact]
    public void A_second_service_of_a_type_is_ignored_and_the_first_stays()
    {
        var scene = NewScene();
        List<string> warnings = [];
        // The log event is static as well; the handler is removed in the finally block so that it
        // does not outlive a failed test.
        Log.Written += Collect;
        try
        {
            var first = scene.Add(new Service());
            scene.Add(new Service());
            Assert.Same(first, Service.Instance);
            Assert.Contains(
                warnings,
                line => line.StartsWith("[SingletonComponent] Instance already set for type", StringComparison.Ordinal)
            );
        }
        finally
        {
            Log.Written -= Collect;
            scene.TearDown();
        }
        Assert.False(Service.Exists());

        void Collect(Log.Level level, string line) => warnings.Add(line);
    }

    [Fact]
    public async Task Waits_resume_in_the_frame_they_fall_due_and_end_with_the_scene()
    {
        var scene = NewScene();
        var service = scene.Add(new Service());
        scene.Start();
        Task next = scene.Tasks.NextFrame();
        Task half = scene.Tasks.Delay(0.5f);
        Assert.False(next.IsCompleted);
        scene.Tick();
        await next;
        for (int i = 0; i < 28; i++)
            scene.Tick();
        // At 60 frames a second, half a second is 30 frames. After 1 + 28 = 29 the wait must still
        // be open; it must be over by frame 31, which leaves one frame for rounding.
        Assert.False(half.IsCompleted);
        scene.Tick();
        scene.Tick();
        Assert.True(half.IsCompletedSuccessfully);
        Assert.Equal(31, service.frames);

        Task never = scene.Tasks.Delay(10);
        scene.TearDown();
        Assert.True(never.IsCanceled);
    }

    [Fact]
    public async Task A_failed_background_task_is_reported_and_the_scene_goes_on()
    {
        var scene = NewScene();
        var failed = new TaskCompletionSource<string>();
        // The failure arrives through an event, so a completion source turns it into something to
        // await, with a limit of ten seconds instead of a hang.
        scene.Tasks.Failed += (context, _) => failed.TrySetResult(context);
        scene.Tasks.Start(() => throw new InvalidOperationException("a bad reply"), "Reading a reply");
        Assert.Equal("Reading a reply", await failed.Task.WaitAsync(TimeSpan.FromSeconds(10)));
        scene.Tick();
        scene.TearDown();
    }

    [Fact]
    public void App_time_moves_with_frames_and_real_time_with_the_clock()
    {
        var clock = new FakeTimeProvider();
        var scene = new Scene(clock);
        // Sixty ticks make one second of app time though the fake clock stands still; advancing
        // that clock then moves real time only.
        for (int i = 0; i < 60; i++)
            scene.Tick();
        clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(1f, scene.Clock.time, 3);
        Assert.Equal(5f, scene.Clock.realtimeSinceStartup, 3);
    }
}
