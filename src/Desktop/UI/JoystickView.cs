using Raylib_cs;
using Skyport.Desktop.Window;
using Skyport.Platform;
using Color = Raylib_cs.Color;

namespace Skyport.Desktop.UI;

/// <summary>Draws the floating stick where the thumb is: a faint base ring and the knob, while a press holds it.</summary>
internal sealed class JoystickView
{
    static readonly Color Base = new(30, 42, 56, 70);
    static readonly Color BaseRim = new(255, 255, 255, 150);
    static readonly Color Knob = new(255, 255, 255, 220);
    static readonly Color KnobRim = new(30, 42, 56, 120);

    VariableJoystick? _stick;
    int _lookAgainAt;

    public void Draw(Engine engine, Letterbox box)
    {
        VariableJoystick? stick = Find(engine);
        if (stick is null || !stick.isActiveAndEnabled) return;
        JoystickModel m = stick.Model;
        if (!m.Active) return;
        float r = m.RadiusPixels;
        System.Numerics.Vector2 b = ToWindow(box, m.BasePosition), k = ToWindow(box, m.KnobPosition);
        Raylib.DrawCircleV(b, r * 1.05f, Base);
        Raylib.DrawRing(b, r * 1.0f, r * 1.07f, 0f, 360f, 48, BaseRim);
        Raylib.DrawCircleV(k, r * 0.42f, Knob);
        Raylib.DrawRing(k, r * 0.39f, r * 0.44f, 0f, 360f, 32, KnobRim);
    }

    VariableJoystick? Find(Engine engine)
    {
        if (EngineObject.IsAlive(_stick)) return _stick;
        // Look for a new one now and then, not every frame.
        if (engine.Clock.frameCount < _lookAgainAt) return null;
        _lookAgainAt = engine.Clock.frameCount + 30;
        _stick = EngineObject.FindObjectOfType<VariableJoystick>();
        return _stick;
    }

    static System.Numerics.Vector2 ToWindow(Letterbox box, Vector2 p) => new(box.X + p.x, box.Y + box.Height - p.y);
}
