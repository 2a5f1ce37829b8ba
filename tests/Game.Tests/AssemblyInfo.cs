// The game's statics (scene, clock, save, panel manager, event queue, flights, ...) are shared by the process, so
// every test class runs in the one assembly-wide collection, one class after another, unless it is marked with a
// collection of its own. A class marked so touches no ambient static (SaveCrashTests) and runs
// beside the others; StaticFreeTests keeps such classes away from the test world and the other scopes.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
