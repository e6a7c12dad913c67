/*
 * Passes fill, colour and pose straight to the bar's image and transform, leaving it to the caller
 * to decide when and with what values.
 */
namespace Bonetide.Game;

/// <summary>The bar above a wounded creature.</summary>
public sealed class CreatureHealthView : ViewBase
{
    public Image AmountImage { get; set; } = null!;
    public Color Color { get; set; }

    public void SetFillAmount(float amount) => AmountImage.FillAmount = amount;

    public void SetColor(Color color) => AmountImage.Color = color;

    public void SetLocalPosition(Vector3 position) => Transform.LocalPosition = position;

    public void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    /// <summary>
    /// The position is a world point that only gives a direction, so it must differ from the bar's
    /// own position.
    /// </summary>
    public void LookAt(Vector3 position, Vector3 up) =>
        Transform.Rotation = Quaternion.LookRotation(position - Transform.Position, up);
}
