/*
 * Builds an egg from two nested surfaces on one rocking body bone: an opaque-skinned yolk that
 * carries the face, and a clear shell around it. Shape returns the yolk, not the shell.
 */
namespace Velmo.Art.Creatures;

/// <summary>A pet's egg: a clear pearl, rocking gently, with a small face looking out of the yolk.</summary>
internal sealed record Egg(Skin Skin, uint ShellColor) : BodyPlan(Species.Egg, Skin)
{
    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 2;
        figure.Body.Turn = beat => new Vector3(0, 0, 7 * beat.Wave());
        // A circle of radius 0.68, lowered by 0.11 to rest in the wider half of the shell.
        Surface yolk = FrontFace.Half((_, v) => new Vector2(MathF.Sin(v * MathF.PI), MathF.Cos(v * MathF.PI) - 0.16f) * 0.68f);
        new FrontFace(0.16f, 0.5f, 0.13f).AddTo(figure, new Piece(yolk, 12, 14, figure.Body.Rigid) { Coarsest = (3, 4) }, Skin);

        // The warp narrows the top to 0.88 of its width and widens the bottom to 1.12.
        Surface shell = Surfaces.Ellipsoid(0.85f, 1, 0.85f)
            .Warped(point => point * new Vector3(1 - 0.12f * point.Y, 1, 1 - 0.12f * point.Y));
        Skin pearl = Skin.Of(0xD9F5FF).Clear(0.1f).Fade(ShellColor, 0.34f, 0).Faint(0.6f)
            .Stars(0xFFFFFF, 0.42f, 0.15f).Within(0.66f, 1).Glowing();
        figure.Add(new Piece(shell, 24, 16, figure.Body.Rigid)
        {
            Coat = new Coat(pearl, 160, 96),
            IsSheet = true,
            Glow = 0.15f,
            Matte = -1,
            Coarsest = (6, 4),
        });
        return yolk;
    }
}
