// The namespaces of the framework, seen by every project that stands on it.
