/*
 * Checks how UI events run their listeners and that cloned buttons do not inherit them. Handlers
 * append letters to a shared call list, so its contents show both which ran and in what order.
 */
using Skyport.Platform.UI;

namespace Skyport.Platform.Tests.UI;

public sealed class UIEventTests : IDisposable
{
    readonly UiScene _scene = new();
    readonly List<string> _calls = new();

    public void Dispose() => _scene.Dispose();

    void A() => _calls.Add("a");
    void B() => _calls.Add("b");

    [Fact]
    public void Handlers_run_in_order_a_throwing_one_is_logged_and_changes_during_a_call_wait_for_the_next()
    {
        var e = new UIEvent();
        e.AddListener(A);
        e.AddListener(() => throw new InvalidOperationException("boom"));
        e.AddListener(() => { e.RemoveAllListeners(); e.AddListener(B); });
        e.AddListener(A);

        e.Invoke();
        // The last handler still runs after the throw and after the list is cleared mid-call,
        // while the newly added one waits.
        Assert.Equal(new[] { "a", "a" }, _calls);
        Assert.Equal(1, _scene.Errors);

        e.Invoke();
        // A fresh delegate for the same method and target compares equal, so the removal matches
        // and the third call adds nothing.
        e.RemoveListener(B);
        e.Invoke();
        Assert.Equal(new[] { "a", "a", "b" }, _calls);
    }

    [Fact]
    public void A_cloned_button_starts_with_no_handlers_and_clicks_on_its_own()
    {
        GameObject template = GameObject.CreateUITemplate("buy");
        template.AddComponent<Image>();
        template.AddComponent<Button>().onClick.AddListener(A);

        Canvas hud = UiScene.Canvas("hud");
        Button clone = EngineObject.Instantiate(template, hud.transform).GetComponent<Button>()!;
        clone.onClick.AddListener(B);
        _scene.Ui.Click(clone.GetComponent<RectTransform>()!);
        _scene.Step();

        Assert.Equal(new[] { "b" }, _calls);
        Assert.Equal(1, template.GetComponent<Button>()!.onClick.listenerCount);
    }
}
