/*
 * Checks the tint that a hurt flash or fade lays over a sprite, read from the alpha of the
 * renderer's Fill. The constructor puts the renderer and the effect on one object and gives the
 * flash colour an alpha of 0.8. Tints then samples one frame after another as a share of that
 * alpha, so 1 is full tint and 0 none.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class HurtFlashEffectTests : StageTest
{
    /// <summary>
    /// Differs from the flash colour in every channel, so any write to Fill would show.
    /// </summary>
    static readonly Color Marked = new(0.2f, 0.4f, 0.6f, 0.5f);

    readonly SpriteRenderer m_picture;

    protected override StageOptions Options => base.Options with { Schema = GameContent.Schema };
    readonly HurtFlashEffect m_flash;

    public HurtFlashEffectTests()
    {
        var monster = new SceneObject("monster");
        m_picture = monster.Add<SpriteRenderer>();
        m_flash = monster.Add<HurtFlashEffect>();
        m_flash.flashColor = new(1, 0.2f, 0.2f, 0.8f);
    }

    /// <summary>The share of the flash's colour in the picture, as each of so many frames leaves it.</summary>
    List<float> Tints(int frames) =>
        [
            .. Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    RunFrames();
                    // A Fill alpha of 0.4 over the flash's 0.8 gives 0.5. Rounding lets a full
                    // tint compare equal to 1.
                    return MathF.Round(m_picture.Fill.A / m_flash.flashColor.A, 3);
                }),
        ];

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, HurtFlashEffect.DefaultFlashCount)]
    public void A_flash_blinks_so_many_times_and_leaves_no_tint(int count, int blinks)
    {
        m_flash.flashCount = count;
        m_flash.Flash();
        // Flash tints at once, so the value before any frame has to lead the list, or the first
        // blink would be missed.
        List<float> tints = [m_picture.Fill.A / m_flash.flashColor.A, .. Tints(20)];

        Assert.Equal(blinks, tints.Count(tint => tint == 1));
        // Only the alpha goes back to zero; the flash's colour stays in Fill.
        Assert.Equal(m_flash.flashColor with { A = 0 }, m_picture.Fill);
        Assert.Equal([1, 0, 1, 0], tints.Take(4));
    }

    [Fact]
    public void A_flash_of_no_blinks_leaves_the_picture_alone()
    {
        m_picture.Fill = Marked;
        m_flash.flashCount = 0;
        m_flash.Flash();
        RunFrames(5);
        Assert.Equal(Marked, m_picture.Fill);
    }

    [Fact]
    public void A_fade_starts_full_falls_evenly_and_ends_with_no_tint_at_all()
    {
        m_flash.Fade();
        Assert.Equal(1, m_picture.Fill.A / m_flash.flashColor.A);

        var tints = Tints(130);
        Assert.Equal(0.5f, tints[59], 0.01f);
        // The fade takes 120 frames. These 119 pairs cover just those, since the zeros after them
        // no longer fall.
        Assert.True(tints.Take(119).Zip(tints.Skip(1)).All(pair => pair.First > pair.Second));
        Assert.Equal(0, m_picture.Fill.A);
    }

    [Fact]
    public void A_second_fade_starts_over_and_a_pause_holds_it()
    {
        m_flash.Fade();
        RunSeconds(1);
        m_flash.Fade();
        RunSeconds(1);
        // Two seconds after the first call that fade would be over; half a tint shows that the
        // second call started it again.
        Assert.Equal(0.5f, m_picture.Fill.A / m_flash.flashColor.A, 0.01f);

        Time.Scale = 0;
        var held = m_picture.Fill;
        RunSeconds(3);
        Assert.Equal(held, m_picture.Fill);

        Time.Scale = 1;
        // One second of the fade was left when the pause began, so 1.1 seconds carry it past its
        // end.
        RunSeconds(1.1f);
        Assert.Equal(0, m_picture.Fill.A);
    }

    [Fact]
    public void A_flash_needs_a_picture_to_tint()
    {
        UseContent(("bare.template", "HurtFlashEffect: {}"));
        var problem = Assert.Single(ContentCheck.Run(Content, GameContent.Schema));
        Assert.Equal("bare.template.yaml:1: A hit flash needs a renderer on its object.", problem.ToString());
    }
}
