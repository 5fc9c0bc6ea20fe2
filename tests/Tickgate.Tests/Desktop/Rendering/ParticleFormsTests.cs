using Tickgate.Desktop.Rendering;

namespace Tickgate.Tests.Desktop.Rendering;

public sealed class ParticleFormsTests
{
    /// <summary>The shader lights a triangle's far side by its winding, so a form wound against its normals shows its dark side.</summary>
    [Theory]
    [InlineData(ParticleForm.Ball)]
    [InlineData(ParticleForm.Chip)]
    [InlineData(ParticleForm.Star)]
    [InlineData(ParticleForm.Streamer)]
    public void Every_form_winds_the_way_its_normals_face(ParticleForm form)
    {
        var vertices = ParticleForms.Of(form);
        Assert.True(vertices.Length > 0 && vertices.Length % 3 == 0);
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0, $"{form}: triangle {i / 3} winds backwards");
        }
    }
}
