// PENDING: lead. Goes once each namespace has a type.
namespace GamePlugins
{
    public enum Pending { }
}

namespace Tarrowfell.Ads
{
    public enum Pending { }
}

namespace Tarrowfell.Battle
{
    public enum Pending { }
}

namespace Tarrowfell.Frame
{
    public enum Pending { }
}

namespace Tarrowfell.Hero
{
    public enum Pending { }
}

namespace Tarrowfell.Meta
{
    public enum Pending { }
}

namespace Tarrowfell.Services
{
    public enum Pending { }
}
