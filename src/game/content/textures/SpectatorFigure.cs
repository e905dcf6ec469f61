using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// A spectator as coloured shapes from back to front, seen from the court or from behind. Units
/// are the world's, x across the seat from its middle and y up from the floor the fan sits or
/// stands on; a seated fan's head tops out about 2.3 up, a standing one's 2.8 (players are 3 tall).
/// </summary>
internal static class SpectatorFigure
{
    private const float ShoulderX = 0.3f, HandRadius = 0.075f;
    private static readonly Vector2 HeadRadii = new(0.16f, 0.2f);
    private static readonly Color Eyes = Color.FromHex(0x1A1410);
    private static readonly float[] BothSides = [-1f, 1f];
    private static readonly float[] StripesX = [-0.2f, 0f, 0.2f];

    /// <summary>The fan's shapes from the court, or from behind for a camera above the stand.</summary>
    public static List<(FigureShape Shape, Color Colour)> Layers(Spectator s, bool fromBehind)
    {
        var layers = new List<(FigureShape, Color)>();
        // Seated, the thighs seen from above the court make a lap; standing, they lift the body.
        float hip = s.Standing ? 1.44f : 0.96f;
        float shoulder = hip + 0.78f;
        var head = new Vector2(0f, shoulder + 0.38f);

        // From behind, the seat hides the legs, and the body hides whatever the hands do in front of it.
        if (fromBehind)
        {
            AddArms(layers, s, shoulder, hip);
        }
        else
        {
            AddHairBehind(layers, s, head, shoulder);
            AddLegs(layers, s, hip);
        }
        var torso = new RoundedBox(new Vector2(0f, (hip + shoulder) / 2f + 0.02f), new Vector2(0.32f, (shoulder - hip) / 2f + 0.04f), 0.14f);
        layers.Add((torso, s.Shirt));
        AddPattern(layers, s, torso, hip, shoulder);
        layers.Add((new Capsule(new(0f, shoulder + 0.05f), new(0f, shoulder + 0.2f), 0.065f), s.Skin));
        if (fromBehind) AddHairBehind(layers, s, head, shoulder);
        else AddArms(layers, s, shoulder, hip);
        AddHead(layers, s, head, fromBehind);
        return layers;
    }

    /// <summary>Long hair and the drape of a headscarf: behind the body seen from the court, over it from behind.</summary>
    private static void AddHairBehind(List<(FigureShape, Color)> layers, Spectator s, Vector2 head, float shoulder)
    {
        if (s.Headwear == Headwear.Long)
            layers.Add((new RoundedBox(head - new Vector2(0f, 0.1f), new Vector2(0.19f, 0.22f), 0.12f), s.Hair));
        if (s.Headwear == Headwear.Hijab)
            layers.Add((new RoundedBox(new Vector2(0f, shoulder - 0.02f), new Vector2(0.27f, 0.13f), 0.11f), s.Hat));
    }

    private static void AddArms(List<(FigureShape, Color)> layers, Spectator s, float shoulder, float hip)
    {
        var rightShoulder = new Vector2(ShoulderX, shoulder - 0.1f);
        (Vector2 elbow, Vector2 hand) right = Arm(s.Pose, rightShoulder, hip);
        (Vector2 elbow, Vector2 hand) left = Arm(s.Pose == Pose.Waving ? Pose.Resting : s.Pose, rightShoulder, hip);
        AddArm(layers, s, rightShoulder, right.elbow, right.hand);
        AddArm(layers, s, Mirror(rightShoulder), Mirror(left.elbow), Mirror(left.hand));
        if (s.Pose != Pose.Scarf) return;
        float y = right.hand.Y;
        layers.Add((new RoundedBox(new(0f, y), new(0.41f, 0.07f), 0.03f), s.Accent));
        layers.Add((new RoundedBox(new(0f, y), new(0.1f, 0.07f), 0.01f), s.Shirt));
    }

    private static void AddLegs(List<(FigureShape, Color)> layers, Spectator s, float hip)
    {
        // Seated, the shins drop in the shade under the knees; standing, the whole leg shows.
        Color shins = s.Standing ? s.Trousers : Paint.Shade(s.Trousers, 0.8f);
        foreach (float side in BothSides)
        {
            layers.Add((new Capsule(new(0.13f * side, 0.14f), new(0.15f * side, hip), 0.09f), shins));
            // Just clear of the card's foot, so the next cell down the atlas never bleeds in.
            layers.Add((new Ellipse(new(0.14f * side, 0.09f), new(0.11f, 0.065f)), s.Shoes));
        }
        Color lap = Paint.Shade(s.Trousers, 1.12f);
        if (s.Standing)
        {
            layers.Add((new RoundedBox(new(0f, hip), new(0.3f, 0.11f), 0.09f), lap));
            return;
        }
        layers.Add((new RoundedBox(new(0f, hip - 0.04f), new(0.3f, 0.14f), 0.1f), lap));
        // The knees, pointing at the court.
        foreach (float side in BothSides)
            layers.Add((new Ellipse(new(0.15f * side, hip - 0.13f), new(0.14f, 0.11f)), lap));
    }

    private static void AddPattern(List<(FigureShape, Color)> layers, Spectator s, FigureShape torso, float hip, float shoulder)
    {
        switch (s.Pattern)
        {
            case ShirtPattern.Hoops:
                for (float y = hip + 0.16f; y < shoulder - 0.1f; y += 0.24f)
                    layers.Add((new Within(new RoundedBox(new(0f, y), new(0.5f, 0.06f), 0f), torso), s.Accent));
                break;
            case ShirtPattern.Stripes:
                foreach (float x in StripesX)
                    layers.Add((new Within(new RoundedBox(new(x, (hip + shoulder) / 2f), new(0.04f, 1f), 0f), torso), s.Accent));
                break;
            case ShirtPattern.Yoke:
                layers.Add((new Above(torso, shoulder - 0.22f), s.Accent));
                break;
        }
    }

    /// <summary>Elbow and hand of the right arm for a pose; the left arm is its mirror image.</summary>
    private static (Vector2 Elbow, Vector2 Hand) Arm(Pose pose, Vector2 shoulder, float hip) => pose switch
    {
        Pose.Clapping => (shoulder + new Vector2(0.08f, -0.4f), new Vector2(0.05f, shoulder.Y - 0.2f)),
        Pose.Waving => (shoulder + new Vector2(0.08f, 0.34f), shoulder + new Vector2(0.06f, 0.62f)),
        Pose.Cheering => (shoulder + new Vector2(0.07f, 0.32f), shoulder + new Vector2(0.04f, 0.62f)),
        Pose.Scarf => (shoulder + new Vector2(0.08f, 0.3f), shoulder + new Vector2(0.04f, 0.58f)),
        // Arms down the sides, hands on the thighs or the hips.
        _ => (shoulder + new Vector2(0.06f, -0.4f), new Vector2(shoulder.X + 0.02f, hip + 0.06f)),
    };

    private static Vector2 Mirror(Vector2 p) => new(-p.X, p.Y);

    private static void AddArm(List<(FigureShape, Color)> layers, Spectator s, Vector2 shoulder, Vector2 elbow, Vector2 hand)
    {
        layers.Add((new Capsule(shoulder, elbow, 0.075f), s.Shirt));
        layers.Add((new Capsule(elbow, hand, 0.065f), s.LongSleeves ? s.Shirt : s.Skin));
        layers.Add((new Ellipse(hand, new Vector2(HandRadius)), s.Skin));
    }

    private static void AddHead(List<(FigureShape, Color)> layers, Spectator s, Vector2 head, bool fromBehind)
    {
        if (s.Headwear == Headwear.Hijab)
        {
            // The scarf frames the face and covers the hair and neck.
            layers.Add((new Ellipse(head + new Vector2(0f, 0.01f), new(0.2f, 0.24f)), s.Hat));
            if (fromBehind) return;
            layers.Add((new Ellipse(head - new Vector2(0f, 0.02f), new(0.11f, 0.14f)), s.Skin));
        }
        else
        {
            layers.Add((new Ellipse(head, HeadRadii), s.Skin));
        }
        if (!fromBehind)
            foreach (float side in BothSides)
                layers.Add((new Ellipse(head + new Vector2(0.055f * side, 0.01f), new(0.022f, 0.016f)), Eyes));

        // From behind, hair and caps come further down the head.
        float hairline = fromBehind ? head.Y - 0.12f : head.Y + 0.06f;
        switch (s.Headwear)
        {
            case Headwear.Short or Headwear.Long:
                layers.Add((new Above(new Ellipse(head + new Vector2(0f, 0.02f), new(0.165f, 0.2f)), hairline), s.Hair));
                break;
            case Headwear.Cap:
                layers.Add((new Above(new Ellipse(head + new Vector2(0f, 0.03f), new(0.165f, 0.2f)), hairline + 0.03f), s.Hat));
                if (!fromBehind) layers.Add((new Ellipse(head + new Vector2(0f, 0.075f), new(0.19f, 0.035f)), Paint.Shade(s.Hat, 0.7f)));
                break;
        }
    }
}
