// PENDING: items. Goes once the namespace has a type.
namespace Tarrowfell.Hero;

public enum Pending { }
