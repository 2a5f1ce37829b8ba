using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Events;

/// <summary>One object under the pointer.</summary>
public readonly record struct RaycastResult(GameObject GameObject, IRaycaster Module, Vector3 WorldPosition, bool IsInterface);
