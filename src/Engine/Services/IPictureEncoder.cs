/*
 * Turns a texture into the bytes of a JPEG picture.
 */
namespace Sarvoki.Engine;

public interface IPictureEncoder
{
    byte[] ToJpeg(Texture picture);
}
