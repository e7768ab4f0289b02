/*
 * Checks the particle effects built from EffectTemplates: their names, their life cycle and the
 * look of the crash. Effects are instantiated inside a GameHost, whose Step moves time forward,
 * and their ParticleBurst components are then inspected.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Effects;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.Tests.Feedback;

public class EffectTemplateTests
{
    [Fact]
    public void The_effects_carry_the_names_the_game_spawns()
    {
        // The comparison is ordered, so moving an entry within EffectTemplates.All fails as well
        // as renaming it.
        Assert.Equal(
            new[] { PoolConstants.StarExplosion, PoolConstants.CollideExplosion, PoolConstants.KeyCollect },
            EffectTemplates.All.Select(t => t.Name));
    }

    [Fact]
    public void Each_effect_bursts_when_shown_dies_down_and_bursts_again_when_shown_again()
    {
        using var host = new GameHost();
        foreach (var template in EffectTemplates.All)
        {
            var effect = GameObject.Instantiate(template);
            // No frame has run yet, so the burst has to come from the effect becoming active.
            Assert.True(Live(effect) > 0, template.Name + " did not burst");

            // Three seconds must outlast the longest particle of the effect.
            host.Step(3f);
            Assert.Equal(0, Live(effect));

            // Hiding and showing is what triggers the second burst; setting an already active
            // object active would not switch it.
            effect.SetActive(false);
            effect.SetActive(true);
            Assert.True(Live(effect) > 0, template.Name + " did not burst again");
        }
    }

    [Fact]
    public void The_crash_throws_fire_that_falls_and_smoke_that_rises()
    {
        using var host = new GameHost();
        var bursts = new List<ParticleBurst>();
        GameObject.Instantiate(EffectTemplates.CollideExplosion).GetComponentsInChildren(bursts);

        // Fire is recognised by strong red, little blue, its own glow and a downward pull.
        Assert.Contains(bursts, b => b.ColorStart.R > 200 && b.ColorStart.B < 100 && b.Emissive && b.Gravity.Y < 0);
        // Smoke is grey, with equal red, green and blue; it is pulled upwards and ends larger than
        // it started.
        Assert.Contains(bursts, b => b.ColorStart.R == b.ColorStart.G && b.ColorStart.G == b.ColorStart.B && b.Gravity.Y > 0 && b.SizeEnd > b.SizeStart);
    }

    private static int Live(GameObject effect)
    {
        var bursts = new List<ParticleBurst>();
        effect.GetComponentsInChildren(bursts);
        return bursts.Sum(b => b.Particles.Length);
    }
}
