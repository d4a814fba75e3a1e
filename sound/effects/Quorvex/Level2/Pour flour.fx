# A spoonful poured into the bowl: a soft, dry, powdery hiss that settles.
noise pour 0.8 pink highpass 2500 lowpass 9000 tremolo 18 50 fade h 0.08 0.8 0.45
gen thud 0.1 sine 160:90 fade l 0 0.1 0.09 gain -12
mix flour.wav pour.wav thud.wav
effect flour.wav
