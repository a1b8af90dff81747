namespace Mivondra.Engine;

/// <summary>What a tween changes on its node, and which of its end values it heads for.</summary>
public enum TweenKind
{
    /// <summary>The alpha of a graphic's colour to <see cref="TweenComponent.EndValue"/>.</summary>
    Fade,

    /// <summary>The alpha of the node and all under it to <see cref="TweenComponent.EndValue"/>.</summary>
    GroupFade,

    /// <summary>A graphic's colour to <see cref="TweenComponent.EndColor"/>.</summary>
    Color,

    /// <summary>The anchored position to <see cref="TweenComponent.EndPoint"/>.</summary>
    Move,

    /// <summary>Both axes of the scale to <see cref="TweenComponent.EndValue"/>.</summary>
    Scale,

    /// <summary>The rotation to <see cref="TweenComponent.EndValue"/> degrees, through every turn in between.</summary>
    Rotate,

    /// <summary>Types <see cref="TweenComponent.EndText"/> into a label.</summary>
    Text,
}
