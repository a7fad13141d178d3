/*
 * Copies the target to a texture and draws that back over it through the smoothing shader, since a
 * shader cannot reliably read the target it draws to.
 */
namespace Linervale.Desktop;

/// <summary>Softens jagged edges after the fact, where multisampling would cost too much.</summary>
internal sealed class SmoothingPass
{
    private readonly ShaderProgram _shader = new("smoothing.vert", "smoothing.frag");
    private readonly VertexArray _screenTriangle = VertexArray.Empty();
    private FrameBuffer? _copy;

    public void Draw(FrameBuffer target)
    {
        // With no copy yet the width compares as null, which differs from any number, so one is
        // made here.
        if (_copy?.Width != target.Width || _copy.Height != target.Height)
        {
            _copy?.Dispose();
            _copy = FrameBuffer.ForReading(target.Width, target.Height);
        }

        target.CopyTo(_copy);
        target.Bind();
        _copy.Texture!.Bind();
        _shader.Use();
        _shader.Set("pixelSize", Vector2.One / new Vector2(target.Width, target.Height));
        Gpu.SetBlending(false);
        Gpu.SetDepthTest(false);
        _screenTriangle.DrawInOrder(0, 3);
    }
}
