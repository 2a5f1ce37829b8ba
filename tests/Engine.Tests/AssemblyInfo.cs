// Serial: the engine's tests build scenes on headless hosts, and the active scene, clock, resources, event system,
// audio backend, settings store and log sinks are process-wide statics that each new host or test replaces.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
