namespace LittlePizzeria.Engine;

/// <summary>Gets pictures ready before they are drawn. One that was not announced is still drawn, only later.</summary>
public interface IPictureLoader
{
    /// <summary>The picture has come into a scene and may be shown at any moment.</summary>
    void Retain(Picture picture);

    void Release(Picture picture);
}
