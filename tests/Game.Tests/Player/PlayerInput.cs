using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Player;

/// <summary>Input the host feeds: the stick (the joystick falls back to it with no pointer down) and key taps.</summary>
public static class PlayerInput
{
    public static void Stick(this GameFixture f, float h, float v) => f.Engine.GetSystem<StickInput>().keys = new Vector2(h, v);

    public static void Tap(this GameFixture f, KeyCode key)
    {
        InputState input = f.Engine.GetSystem<InputState>();
        input.SetKey(key, true);
        f.Host.Step();
        input.SetKey(key, false);
        f.Host.Step();
    }
}
