/*
 * Clones a widget tree depth first: Of creates the object, copies its components through
 * CopyComponent, then calls itself for each child with the new object as parent. Values are taken
 * as they stand at that moment, so a template caught during its entrance would pass on a shifted
 * position and faded colours.
 */
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.tournament;

/// <summary>
/// Copies a template's tree of canvas widgets (panels, pictures, labels and their entrances)
/// under a new parent, so every row made from one template looks the same.
/// </summary>
internal static class WidgetCopy
{
    /// <summary>The copy of the template; every copied object is noted against its original.</summary>
    public static SceneObject Of(SceneObject template, SceneObject parent, Dictionary<SceneObject, SceneObject> copies)
    {
        SceneObject copy = template.Runtime.CreateObject(template.Name, parent);
        // The caller can find the copy of a given label or picture through this map. Reusing one
        // map for a second row replaces the first row's entries.
        copies[template] = copy;
        copy.Tag = template.Tag;
        copy.SetActive(template.ActiveSelf);
        copy.Transform.LocalPosition = template.Transform.LocalPosition;
        copy.Transform.LocalScale = template.Transform.LocalScale;
        foreach (Component c in template.Components) CopyComponent(c, copy);
        foreach (Transform child in template.Transform.Children) Of(child.SceneObject, copy, copies);
        return copy;
    }

    private static void CopyComponent(Component c, SceneObject to)
    {
        // Component kinds without a case, such as btnturnamen, are left out of the copy.
        switch (c)
        {
            case Image i:
                Image image = Place(i, to.AddComponent<Image>());
                image.Picture = i.Picture;
                image.Tint = i.Tint;
                image.CornerRadius = i.CornerRadius;
                image.Outline = i.Outline;
                image.Circle = i.Circle;
                break;
            case Text t:
                Text text = Place(t, to.AddComponent<Text>());
                text.Value = t.Value;
                text.FontSize = t.FontSize;
                text.Color = t.Color;
                text.Align = t.Align;
                text.Shadow = t.Shadow;
                break;
            case Panel p:
                Place(p, to.AddComponent<Panel>());
                break;
            case scrmasuk m:
                // Just the four settings go over. The copy records its own place and alphas when
                // it first runs.
                scrmasuk entrance = to.AddComponent<scrmasuk>();
                entrance.dari = m.dari;
                entrance.skala = m.skala;
                entrance.tunda = m.tunda;
                entrance.lama = m.lama;
                break;
        }
    }

    private static T Place<T>(Widget from, T to) where T : Widget
    {
        // Position is not set here; it comes from the LocalPosition assigned in Of.
        to.Anchor = from.Anchor;
        to.Pivot = from.Pivot;
        to.Size = from.Size;
        to.Layer = from.Layer;
        to.BlocksPointer = from.BlocksPointer;
        return to;
    }
}
