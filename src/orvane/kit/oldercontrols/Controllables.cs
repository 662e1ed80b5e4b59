namespace OVGameplay;

/// <summary>What a <see cref="DragControl"/> steers.</summary>
public interface IDragControllable : IVirtualControllable;

/// <summary>What an <see cref="OffsetControl"/> steers.</summary>
public interface IOffsetControllable : IVirtualControllable;

/// <summary>What a <see cref="VirtualJoystick"/> steers.</summary>
public interface IJoyControllable : IVirtualControllable;
