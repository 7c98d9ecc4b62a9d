using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Tests.Ostravel;

static class HostPictures
{
    /// <summary>The images shown under the host's root, back to front, with their top-left corners in game pixels.</summary>
    public static List<(string Image, float X, float Y)> Drawn(this GameOstravel host) =>
    [
        .. from item in host.m_Parent.Subtree(includeInactive: false)
           let sprite = item.Get<Sprite>()
           where sprite?.Image is not null
           orderby sprite.Order
           select (sprite.Image!.Name, item.Position.X, -item.Position.Y),
    ];
}
