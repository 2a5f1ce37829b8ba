namespace FarmShop.Engine.Audio;

/// <summary>A clip loaded into an audio backend; only the backend that issued it can play it.</summary>
/// <param name="Id">The backend's number for the clip.</param>
/// <param name="Name">The clip's name, for logs and recordings.</param>
public readonly record struct AudioClipHandle(int Id, string Name);
