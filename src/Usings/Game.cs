// The namespaces of the game, whose folders call one another.
