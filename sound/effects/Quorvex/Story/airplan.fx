# The plane flies off: an engine hum that swells and passes, pitch dropping as it goes.
gen hum 3.2 sawtooth 180:120 lowpass 900 tremolo 23 30 fade q 1.2 3.2 1.6 gain -14
whoosh air 3.2 600 2200
mix plane.wav hum.wav air.wav
effect plane.wav
