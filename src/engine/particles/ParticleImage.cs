namespace Engine;

/// <summary>Draws the effect on its object on a canvas, each particle as a sprite of the particle's width.</summary>
public sealed class ParticleImage(Sprite sprite) : Graphic
{
    protected internal override void Paint(ICanvasPainter painter, Matrix3x2 toScreen, Colour colour)
    {
        var area = new Rect(-sprite.Size / 2, sprite.Size);
        foreach (var particle in SceneObject.Require<ParticleEffect>().Particles)
        {
            var pose = Matrix3x2.CreateScale(particle.Size / sprite.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            pose.Translation = particle.Position.XY();
            painter.DrawSprite(sprite, area, pose * toScreen, colour * particle.Colour);
        }
    }
}
