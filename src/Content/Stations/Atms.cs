/*
 * Puts together a mart's cash machine: the solid housing, the lights as a node of their own, and
 * the waiting area with its progress ring and floating offer. Build hands these to one AtmView on
 * the root, which drives them from then on.
 */
using Content.Models;
using Content.UI;
using Engine.UI;
using Game.Atm;
using static Content.UI.Kit;

namespace Content.Stations;

/// <summary>The cash machine of a mart, with the spot in front of it where the player waits for the cash.</summary>
public static class Atms
{
    /// <summary>From the machine, toward its front.</summary>
    public const float AreaDistance = 1.4f;

    public static AtmView Build(LevelType mart)
    {
        var root = new Node("ATM").ShowStatic(AtmModels.Machine(mart));
        root.Attach(new Obstacle(Footprint.Box(1.05f, 0.8f)));
        // Kept apart from the static housing so that the view can hold it by itself. The sparkle
        // is emitted from this node and starts whenever it is enabled.
        var lights = root.Add("Lights").Show(AtmModels.Lights);
        lights.Emit(Effects.Sparkle, new(0, 1.5f, -0.3f), playOnEnable: true);

        var area = Marks.Area(root, MarkKind.Money, new(0, 0, -AreaDistance), new(1.7f, 1.5f));
        var ring = new Image(Skin.Ring) { FillMode = FillMode.Radial }
            .Tinted(Palette.Cash)
            .Sized(150, 150);
        area.Node.Add(
            new FloorCanvas { LocalPosition = new(0, 0.045f, 0) }.With(
                Icon(Skin.Ring, 150).Tinted(Palette.Ink.WithAlpha(0.25f)),
                ring
            )
        );
        // The area lies AreaDistance in front of the machine, so the same distance back along +z
        // puts the offer over the machine itself.
        var offer = new WorldCanvas("Offer") { LocalPosition = new(0, 2.75f, AreaDistance) }.With(
            Bubble(
                Icon(Art.Dollar, 64),
                Value(out var reward, Styles.Number.Sized(50).Colored(Palette.Cash)),
                Icon(Art.Ad, 60).As(out var cost)
            )
        );
        area.Node.Add(offer);
        // Replaces the whole position, so the height and distance here must match the starting
        // ones. The offer bobs between 2.69 and 2.81.
        offer.Attach(
            new Animator(a => offer.LocalPosition = new(0, 2.75f + 0.06f * MathF.Sin(a.Age * 3), AreaDistance))
        );

        return root.Attach(
            new AtmView
            {
                interactionArea = area,
                reward = reward,
                progress = ring,
                icon = cost,
                lights = lights,
            }
        );
    }
}
