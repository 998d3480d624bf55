/*
 * Runs an Animator in a headless engine and checks its state machine: transitions, clocks,
 * warnings and resets. xUnit builds a new instance of the class for each test case, so a case has
 * its own host, which Dispose tears down. A test builds a controller, attaches it through
 * MakeAnimator, changes parameters, advances the host and reads the state back by name.
 * Parameter-driven transitions are read after a host step, while Play and a controller swap are
 * read straight away.
 */
namespace Skyport.Platform.Tests.Rendering;

public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessHost _host = new(new EngineOptions { LogHandler = NullLogHandler.Instance });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Idle comes first in the state list, and the tests rely on a new Animator starting there.
    /// Wave is added separately because it needs its own length and must not loop.
    /// </summary>
    static RuntimeAnimatorController PassengerController()
    {
        var c = new RuntimeAnimatorController("Passenger", "Idle", "Walk", "Sit");
        c.AddState("Wave", length: 0.5f, loop: false);
        c.AddParameter("Speed", AnimatorControllerParameterType.Float);
        c.AddParameter("Sitting", AnimatorControllerParameterType.Bool);
        c.AddParameter("Wave", AnimatorControllerParameterType.Trigger);
        c.AddTransition("Idle", "Walk", AnimatorCondition.Greater("Speed", 0.1f));
        c.AddTransition("Walk", "Idle", AnimatorCondition.Less("Speed", 0.1f));
        c.AddTransition("Idle", "Sit", AnimatorCondition.Bool("Sitting", true));
        c.AddTransition("Sit", "Idle", AnimatorCondition.Bool("Sitting", false));
        c.AddAnyStateTransition("Wave", AnimatorCondition.Trigger("Wave"));
        // This transition has no condition, just an exit time. A value of 1 stands for one full
        // pass, so Wave leaves for Idle once its 0.5 s have played.
        c.AddTransition("Wave", "Idle").exitTime = 1f;
        return c;
    }

    Animator MakeAnimator(RuntimeAnimatorController controller)
    {
        // Assigned inside the callback, so Load must have run it before returning: the callers use
        // the Animator at once.
        Animator a = null!;
        _host.Load(() =>
        {
            a = new GameObject("passenger").AddComponent<Animator>();
            a.runtimeAnimatorController = controller;
        });
        return a;
    }

    [Fact]
    public void Triggers_floats_and_bools_move_the_state_by_the_controller_transitions()
    {
        Animator a = MakeAnimator(PassengerController());
        Assert.Equal("Idle", a.currentStateName);

        a.SetFloat("Speed", 2f);
        _host.Step();
        Assert.Equal("Walk", a.currentStateName);

        a.SetFloat("Speed", 0f);
        _host.Step();
        Assert.Equal("Idle", a.currentStateName);

        a.SetTrigger("Wave");
        _host.Step();
        Assert.Equal("Wave", a.currentStateName);
        Assert.False(a.GetBool("Wave"), "the transition used the trigger up");

        // A one-shot state plays to its end (0.5 s), then its exit-time transition returns to Idle.
        _host.Seconds(0.4f);
        // 0.4 s into a 0.5 s state is 0.4 / 0.5 = 0.8 of the pass, still short of the exit time.
        // One decimal of precision leaves room for frame rounding.
        Assert.Equal("Wave", a.currentStateName);
        Assert.Equal(0.8f, a.normalizedTime, 1);
        _host.Seconds(0.15f);
        Assert.Equal("Idle", a.currentStateName);

        a.SetBool("Sitting", true);
        _host.Step();
        Assert.Equal("Sit", a.currentStateName);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Base Layer.Sit"));
    }

    [Fact]
    public void A_reset_trigger_does_not_fire_and_play_jumps_straight_to_a_state()
    {
        Animator a = MakeAnimator(PassengerController());
        a.SetTrigger("Wave");
        a.ResetTrigger("Wave");
        _host.Step();
        Assert.Equal("Idle", a.currentStateName);

        a.Play("Walk", 0, 0.5f);
        // No step runs after Play, so the jump and its start offset must take effect inside the
        // call itself.
        Assert.Equal("Walk", a.currentStateName);
        Assert.Equal(0.5f, a.normalizedTime, 3);
    }

    [Theory]
    [InlineData(1f, 0.25f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0f, 0f)]
    public void Normalized_time_advances_by_speed_times_game_time_and_wraps_for_a_looping_state(float speed, float expected)
    {
        var c = new RuntimeAnimatorController("Loop");
        c.AddState("Run", length: 0.8f);
        Animator a = MakeAnimator(c);
        a.speed = speed;
        _host.Seconds(1f);
        // 1 s of a 0.8 s loop is 1.25 loops at speed 1, 2.5 at speed 2.
        Assert.Equal(expected, a.normalizedTime, 2);
        // The state info keeps the completed loops that the Animator's own value drops: at speed 2
        // it reads 2.5 where the other reads 0.5.
        Assert.Equal(speed * 1f / 0.8f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
    }

    [Fact]
    public void Game_time_scale_holds_a_normal_animator_but_not_an_unscaled_one()
    {
        var c = new RuntimeAnimatorController("Loop");
        c.AddState("Idle", length: 10f);
        Animator normal = MakeAnimator(c);
        Animator unscaled = new GameObject("ui").AddComponent<Animator>();
        unscaled.runtimeAnimatorController = c;
        unscaled.updateMode = AnimatorUpdateMode.UnscaledTime;
        Time.timeScale = 0f;
        // Sixty default frames add up to one second. The unscaled animator gains all of it, while
        // the normal one must stay at exactly 0.
        _host.Frames(60);
        Assert.Equal(0f, normal.stateTime);
        Assert.Equal(1f, unscaled.stateTime, 2);
    }

    [Fact]
    public void Unknown_names_and_a_missing_controller_warn_once_and_never_throw()
    {
        Animator a = MakeAnimator(PassengerController());
        Logger log = _host.Engine.Log;
        for (int i = 0; i < 3; i++)
        {
            a.SetTrigger("Jump");
            a.SetFloat("Sped", 1f);
            a.Play("Fly");
            Assert.Equal(0f, a.GetFloat("Sped"));
        }
        // Twelve calls give three warnings, one for each unknown name. SetFloat and GetFloat share
        // the warning for "Sped", and the later passes add none.
        Assert.Equal(3, log.WarningCount);
        Assert.Equal(0, log.ErrorCount);

        var bare = new GameObject("bare").AddComponent<Animator>();
        bare.SetBool("Walk", true);
        bare.Play("Idle");
        _host.Step();
        Assert.Equal("", bare.currentStateName);
        Assert.Equal(0, log.ErrorCount);
    }

    [Fact]
    public void Swapping_the_controller_starts_over_in_its_default_state_and_switching_off_resets()
    {
        Animator a = MakeAnimator(PassengerController());
        a.SetFloat("Speed", 1f);
        _host.Step();
        Assert.Equal("Walk", a.currentStateName);

        var staff = new RuntimeAnimatorController("Staff", "Work", "Rest");
        a.runtimeAnimatorController = staff;
        Assert.Equal("Work", a.currentStateName);
        Assert.Equal(0f, a.stateTime);

        a.runtimeAnimatorController = PassengerController();
        // Moves the Animator out of Idle first; otherwise finding Idle after the object is
        // switched off and on would prove nothing about a reset.
        a.SetFloat("Speed", 1f);
        _host.Step();
        a.gameObject.SetActive(false);
        a.gameObject.SetActive(true);
        Assert.Equal("Idle", a.currentStateName);
        Assert.Equal(0f, a.GetFloat("Speed"));
    }
}
