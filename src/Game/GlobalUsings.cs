// Shared with Content and the tests.
