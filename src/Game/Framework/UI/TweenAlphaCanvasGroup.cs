namespace Quorbelin.Framework;

/// <summary>Fades an element together with everything in it.</summary>
public sealed class TweenAlphaCanvasGroup : TweenAlpha;
