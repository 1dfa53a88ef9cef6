using System.Numerics;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>
/// Lets an image with an irregular outline catch the pointer only where its picture is not fully
/// transparent, so a click on a clear corner reaches what lies behind. If the picture's pixels
/// cannot be read, it says so once and steps aside: the whole rectangle catches the pointer again.
/// </summary>
public sealed class RayCastMask : Component, IHitFilter
{
    UiImage? _image;
    string? _sprite;

    public override void Start() => _image = GetComponent<UiImage>();

    public bool IsHit(Vector2 screenPoint, UiImage image)
    {
        _image ??= image;
        _sprite = _image.Picture ?? throw new InvalidOperationException($"{Owner} is masked but shows no picture");
        // The host only asks inside the rectangle, so no alpha here means the pixels are out of reach.
        if (_image.AlphaAt(screenPoint) is { } alpha)
            return alpha > 0;
        Log.Error($"Mask picture {_sprite} cannot be read: {Owner} now catches the pointer over its whole rectangle");
        Owner.RemoveComponent(this);
        return false;
    }
}
