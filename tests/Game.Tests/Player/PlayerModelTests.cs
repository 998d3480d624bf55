/*
 * Checks the player's visible model: switching between characters, the size and attachment points
 * of each one, and the state a fresh record starts with. Start builds the scene in a fixture and
 * steps one frame, after which the player already has a model. Switching replaces currentPlayer
 * with a new clone, so references into the old model, such as playerMash and anim, must be renewed
 * with it; the tests read them from the player again after each switch.
 */
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Player;

public sealed class PlayerModelTests
{
    static GameFixture Start(out PlayerController player)
    {
        PlayerScene s = null!;
        var f = new GameFixture(() => s = PlayerScene.Build());
        f.Host.Step();
        player = s.Player;
        return f;
    }

    [Fact]
    public void Debug_key_S_cycles_the_models_zero_one_two_zero_and_destroys_each_previous_one()
    {
        using GameFixture f = Start(out PlayerController p);
        GameObject previous = p.currentPlayer!;
        Assert.Equal("Character_0(Clone)", previous.name);
        // The start model is already character 0, yet the first tap gives 0 again as a new clone;
        // only then do 1, 2 and the wrap back to 0 follow.
        foreach (int expected in new[] { 0, 1, 2, 0 })
        {
            f.Tap(KeyCode.S);
            GameObject model = p.currentPlayer!;
            Assert.Equal($"Character_{expected}(Clone)", model.name);
            // The variable still holds a reference, so this passes through the engine's own
            // equality, which treats a destroyed object as null.
            Assert.True(previous == null);
            Assert.Single(p.GetComponentsInChildren<PlayerModelVO>());
            // Both must point into the new model, or turning and animating would act on the
            // destroyed one.
            Assert.Same(model.transform, p.playerMash);
            Assert.Same(model.GetComponent<PlayerModelVO>()!._anim, p.anim);
            previous = model;
        }
        Assert.Equal(0, f.ErrorCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_character_is_player_sized_and_carries_its_attachments_at_world_scale_one(int id)
    {
        // The attachments get the original art's tiny local scales; the model's bones carry the reciprocal.
        using GameFixture f = Start(out PlayerController p);
        p.ChnagePlayer(id);
        f.Host.Step();
        Transform left = p.foot1!.transform, right = p.foot2!.transform, coins = p.moneyTrans!;
        // Compares the scale after all parents are applied, where a template's local scale and its
        // bone's must cancel to 1 within 0.001.
        foreach (Transform t in new[] { left, right, coins, p.GadgetsHolder!, p.BagCOmponent! })
            Assert.True(Vector3.Distance(Vector3.one, t.lossyScale) < 1e-3f, $"{t.name} ends at scale {t.lossyScale}");
        Vector3 at = p.transform.position;
        Assert.True(Vector3.Distance(at + CharacterTemplates.LeftHeel, left.position) < 1e-3f);
        Assert.True(Vector3.Distance(at + CharacterTemplates.RightHeel, right.position) < 1e-3f);
        Assert.True(Vector3.Distance(at + CharacterTemplates.CoinHolder, coins.position) < 1e-3f);

        Bounds body = default;
        // The first renderer replaces the default bounds instead of extending them, as an empty
        // box at the world origin would stretch the result.
        bool first = true;
        foreach (MeshRenderer r in p.currentPlayer!.GetComponentsInChildren<MeshRenderer>())
        {
            if (first) body = r.bounds; else body.Encapsulate(r.bounds);
            first = false;
        }
        Assert.Equal(SceneTuning.PlayerHeight, body.max.y - at.y, 2);
        // The feet may sink 1 mm or float 1 cm, but no more.
        Assert.InRange(body.min.y - at.y, -0.001f, 0.01f);
        // Extents are half sizes, so the wider of the two is compared directly with the player's
        // radius.
        Assert.InRange(MathF.Max(body.extents.x, body.extents.z), 0.3f, SceneTuning.PlayerRadius + 0.001f);
    }

    [Fact]
    public void The_player_starts_walking_as_a_fresh_record_says()
    {
        using GameFixture f = Start(out PlayerController p);
        Assert.Equal((7f, 150, 0, false), (p.speed, p.coin, p.TempPlayerId, p.isPlayerMovementStop));
        Assert.Equal("Walk", p.anim!.runtimeAnimatorController!.name);
        // At the start not even the empty gadget is active.
        Assert.All(p.Gadets, g => Assert.False(g.activeSelf));
        Assert.Same(p.monyRef, GD.MoneyRef);
    }
}
